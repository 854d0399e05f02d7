using Quillon.Desktop.Hosting;

return DesktopHost.Run(
    new HostOptions(),
    () =>
        Scene.Current.Root.Add(
            new Node("Landscape")
                .AddComponent(new Image { Sprite = Sprite.Load("Landscape/Theme0_0"), Fit = ImageFit.Cover })
                .Stretch()
        )
);
