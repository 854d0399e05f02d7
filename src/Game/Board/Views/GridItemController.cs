using Quillon.Game.Board.Flights;
using Quillon.Game.Board.Grid;
using Quillon.Game.Events;

namespace Quillon.Game.Board.Views;

/// <summary>One letter of the grid. Cells are pooled and serve level after level.</summary>
public sealed class GridItemController : ViewControllerBase
{
    public const float TurnSeconds = 0.25f;

    const float Diagonal = 1.4142135f;
    const float FontShare = 0.82f;
    const float OutlineShare = 0.8f;
    const float TokenMargin = 5;
    const float TokenAlpha = 0.65f;

    // The feather sits above its letter's right shoulder, in the gutter between the tops of this row's capitals
    // and the tail of a Q in the row above, so that it never meets a letter's ink. The shares are of the cell.
    const float FeatherShare = 0.42f;
    const float FeatherFoot = 0.235f;
    const float FeatherReach = 0.1f;
    const float FireSeconds = 0.8f;
    const float OutlineSeconds = 0.25f;

    static readonly AppLocal<SimpleObjectPool<GridItemController>> s_Pool = new(() => new(CreateItem));
    static readonly Plate s_Outline = new()
    {
        Top = Tone.Purple.Light,
        Border = 6,
        BorderColor = Tone.Purple.Dark,
    };

    Label m_Text = null!;
    Node m_FireClose = null!;
    Image m_ImageOutrColor = null!;
    Image m_ImageStarOut = null!;
    Image m_ImageFeatherOut = null!;
    Tween? m_Turn;
    Tween? m_Pop;
    ActionHandle m_Fire;
    bool m_IsDeleted;

    public int PosX { get; set; }
    public int PosY { get; set; }

    public static GridItemController CreateItem() =>
        BoardTemplates.Instantiate<GridItemController>(BoardTemplates.Cell);

    public static GridItemController Allocate()
    {
        var item = s_Pool.Value.Allocate().Shown(true);
        item.StarOutTrue();
        item.m_FireClose.Hide();
        item.m_ImageOutrColor.Hide();
        return item;
    }

    public void Recycle2Cache()
    {
        if (IsDestroyed)
            return;
        Node.KillTweens();
        m_Fire.Deinit();
        // A spent handle still points at pooled objects, and so at screens that have used them since.
        m_Fire = default;
        Node.Hidden().SetParent(null);
        s_Pool.Value.Recycle(this);
    }

    public void Init(GridData data)
    {
        (m_Text.Text, PosX, PosY) = (data.Value, data.X, data.Y);
        SetDeleted(data.IsDeleted);
        Node.Scaled(1);
        if (data.IsStar)
            StartStar();
        if (data.IsFeather)
            StartFeather(data.ItemColor);
    }

    public void SetRotate(bool isRotated, bool hasAnim)
    {
        m_Turn?.Kill();
        if (hasAnim)
            m_Turn = Node.TweenRotate(BoardLook.Turn(isRotated), TurnSeconds).SetEase(Ease.Linear);
        else
            Node.Rotation = BoardLook.Turn(isRotated);
    }

    /// <summary>Fits the cell's parts to the size that the grid has given it.</summary>
    public void Resize()
    {
        m_Text.Sized(GetCellSize() / Diagonal).FontSize = (int)(GetWordSize() * FontShare);
        m_ImageOutrColor.Sized(GetCellSize() * OutlineShare);
        var side = GetCellSize();
        m_ImageFeatherOut
            .Sized(side * FeatherShare)
            .Pivoted(Anchor.BottomRight)
            .At(Anchor.Center, side * (0.5f + FeatherReach), side * FeatherFoot);
    }

    public void StartStar() => m_ImageStarOut.Show();

    public void StartFeather(int data) => m_ImageFeatherOut.SetFeatherDayItem($"{data}").Show();

    /// <summary>Hides the cell's token, whichever it is.</summary>
    public void StarOutTrue()
    {
        m_ImageStarOut.Hide();
        m_ImageFeatherOut.Hide();
    }

    /// <summary>The side of the letter's square, which is also the thickness of a line.</summary>
    public float GetWordSize() => m_Text.Node.Width;

    public float GetCellSize() => Node.Width;

    /// <summary>Where the cell's feather sits, in world units, and how wide it is.</summary>
    public (Vector2 Centre, float Size) FeatherPlace() =>
        (
            m_ImageFeatherOut.Node.LocalToWorld(m_ImageFeatherOut.Node.Rect.PointAt(Anchor.Center)),
            m_ImageFeatherOut.Node.Width
        );

    public string GetTextValue() => m_Text.Text;

    public Label InstantiateTextComponent() => Texts.Strong(m_Text.Text, m_Text.FontSize).Tinted(m_Text.Color);

    public void SetDeleted(bool isDeleted)
    {
        m_IsDeleted = isDeleted;
        RefreshTextColor();
    }

    public void SetSelected(bool isSelected)
    {
        if (isSelected)
            m_Text.Color = Color.White;
        else
            RefreshTextColor();
    }

    public void RefreshTextColor() => m_Text.Color = m_IsDeleted ? BoardLook.RemovedLetter : BoardLook.Letter;

    public void PlayScaleAnimation() => Pop(1.25f);

    /// <summary>The magic wand's touch, after which the letter is grey.</summary>
    public void PlayScaleAnimationFairy()
    {
        m_ImageOutrColor.Faded(1).Show();
        Pop(1.4f);
        Tween
            .Sequence(Node)
            .AppendInterval(OutlineSeconds)
            .Append(m_ImageOutrColor.TweenFade(0, OutlineSeconds))
            .AppendCallback(m_ImageOutrColor.Hide)
            .AppendCallback(() => SetDeleted(true));
    }

    /// <summary>Shows a rocket's hit.</summary>
    public void CloseOpenRocket()
    {
        m_FireClose.Replay();
        m_Fire.Deinit();
        m_Fire = ActionKit.Delay(FireSeconds, m_FireClose.Hide).Start(this);
    }

    protected override void OnAttach() =>
        Node.Add(
            Surface(s_Outline).Out(out m_ImageOutrColor),
            Picture("Art/Star", 0).Stretch(TokenMargin / 2).Faded(TokenAlpha).Out(out m_ImageStarOut),
            Surface().Out(out m_ImageFeatherOut),
            BoardParticles.Explosion().OutNode(out m_FireClose),
            Texts.Strong().Filling().Out(out m_Text)
        );

    void Pop(float scale)
    {
        m_Pop?.Kill();
        m_Pop = Motion.Punch(Node, scale);
    }
}
