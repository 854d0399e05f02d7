namespace Quillon.Game.Screens.Themes;

/// <summary>Keeps something on its node in the look of the selected theme, from a list with one entry for each theme.</summary>
public abstract class ThemeAdjust<TLook> : ViewControllerBase
{
    protected abstract IReadOnlyList<TLook> Looks { get; }

    /// <summary>A theme without an entry changes nothing.</summary>
    public void ChangeTheme(int themeType)
    {
        if (themeType >= 0 && themeType < Looks.Count)
            Apply(Looks[themeType]);
    }

    protected abstract void Apply(TLook look);

    protected override void Awake() =>
        this.RegisterEvent<ThemeChangeEvent>(OnThemeChanged).UnRegisterWhenObjectDestroyed(this);

    protected override void Start() => ChangeTheme(Player.ThemeID);

    void OnThemeChanged(ThemeChangeEvent e) => ChangeTheme(e.ThemeType);
}

/// <summary>Colours the graphic on its node by theme.</summary>
public sealed class ThemeColorAdjust : ThemeAdjust<Color>
{
    Graphic? mGraphic;

    public IReadOnlyList<Color> ThemeColors { get; init; } = [.. Enumerable.Repeat(Color.White, ThemeCatalog.Count)];

    protected override IReadOnlyList<Color> Looks => ThemeColors;

    protected override void Apply(Color look) => (mGraphic ??= GetComponent<Graphic>())?.Color = look;
}

/// <summary>Colours the outline of the label on its node by theme.</summary>
public sealed class ThemeOutLineAdjust : ThemeAdjust<Color>
{
    Label? mGraphic;

    public IReadOnlyList<Color> ThemeColors { get; init; } = [.. Enumerable.Repeat(Color.White, ThemeCatalog.Count)];

    protected override IReadOnlyList<Color> Looks => ThemeColors;

    protected override void Apply(Color look) => (mGraphic ??= GetComponent<Label>())?.OutlineColor = look;
}

/// <summary>Chooses the sprite of the image on its node by theme.</summary>
public sealed class ThemeImageAdjust : ThemeAdjust<Sprite?>
{
    Image? mImage;

    public IReadOnlyList<Sprite?> ThemeSprites { get; init; } = new Sprite?[ThemeCatalog.Count];

    protected override IReadOnlyList<Sprite?> Looks => ThemeSprites;

    protected override void Apply(Sprite? look) => (mImage ??= GetComponent<Image>())?.Sprite = look;
}
