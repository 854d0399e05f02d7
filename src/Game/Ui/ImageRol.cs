namespace Quillon.Game.Ui;

/// <summary>Turns an image upside down and back with a short pulse, while the <see cref="ItemOne"/>s on it stay upright.</summary>
public sealed class ImageRol(Image image) : Component
{
    internal const float StepSeconds = 0.5f;
    const float TurningScale = 0.8f;

    readonly Image TourZhuan = image;

    public List<Node> AllPeople { get; } = [];

    /// <summary>The image stands upside down.</summary>
    public bool Can360 { get; private set; }

    /// <summary>Despite its name, true while a flip runs and the next is refused.</summary>
    public bool CanNext { get; private set; }

    public void TourRound()
    {
        if (CanNext)
            return;
        CanNext = true;
        TourZhuan.Node.KillTweens();
        TourZhuan.Node.Scaled(1).TweenScale(TurningScale, StepSeconds);
        ActionKit.Sequence().Delay(StepSeconds, Turn).Delay(StepSeconds, GrowBack).Start(this);
    }

    /// <summary>Has no effect: a flip does not depend on the words.</summary>
    public void OutMap(IReadOnlyList<string> AllWord) { }

    /// <inheritdoc cref="OutMap"/>
    public void OutOne(IReadOnlyList<string> AllWord) { }

    void Turn()
    {
        Can360 = !Can360;
        TourZhuan.Node.TweenRotate(Can360 ? -180 : 0, StepSeconds);
        AllPeople.ForEach(item => item.GetComponent<ItemOne>()?.MeOut());
    }

    void GrowBack() => TourZhuan.Node.TweenScale(1, StepSeconds).OnComplete(() => CanNext = false);
}

/// <summary>Something on an <see cref="ImageRol"/> that stays upright.</summary>
public sealed class ItemOne(ImageRol father) : Component
{
    Tween? ClosMeTwner;

    public ImageRol Father => father;

    /// <summary>Turns upright on the screen, however its parents turn meanwhile.</summary>
    public void MeOut()
    {
        ClosMeTwner?.Kill();
        ClosMeTwner = Tween.Number(
            this,
            Node.CanvasRotation,
            0,
            ImageRol.StepSeconds,
            degrees => Node.CanvasRotation = degrees
        );
    }

    protected override void Awake() => Father.AllPeople.Add(Node);
}
