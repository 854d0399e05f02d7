/*
 * Draws one day's cell and switches it between four looks. OnAttach builds the nodes and gives the
 * animator one sequence for each state name; Play writes the amount and starts a state. Each state
 * begins with Pose, which sets the colours, light and check mark at once and returns a sequence to
 * which motion can be added. Play needs the fields that OnAttach fills.
 */
namespace Quillon.Game.Screens.SevenDays;

/// <summary>One day of the seven-day reward.</summary>
public sealed class UIDailyRewardItem(int day, int coins) : Component
{
    /// <summary>
    /// The state names are the animator's keys, so Play must be given one of these four.
    /// </summary>
    public const string Today = "MarkRotation";
    public const string Collected = "MarkGreen";
    public const string NotCollected = "MarkBlue";
    public const string JustCollected = "MarkComplete";

    const float StampSeconds = 0.3f;

    Animator m_Animator = null!;
    Image m_Frame = null!;
    Label m_Title = null!;
    Label m_Coins = null!;
    Node m_Light = null!;
    Node m_Check = null!;

    public string? State => m_Animator.CurrentState;

    /// <summary>
    /// The day counts from zero, while the node's name and the title count from one: day 0 is
    /// "Day1".
    /// </summary>
    public static UIDailyRewardItem Create(int day, int coins) =>
        new Node($"Day{day + 1}").Sized(236, 290).AddComponent(new UIDailyRewardItem(day, coins));

    /// <param name="collectedCoins">What the day has paid, if it has.</param>
    public void Play(string state, int collectedCoins)
    {
        // Zero means nothing has been paid yet, so the standard amount is shown. With coins at 20,
        // a day that paid 40 shows 40 and an unpaid one shows 20.
        m_Coins.Text = $"{(collectedCoins > 0 ? collectedCoins : coins)}";
        m_Animator.Play(state);
    }

    protected override void OnAttach()
    {
        Node.Add(
            Surface().Stretch().Out(out m_Frame),
            Texts.Outlined($"Day {day + 1}", 44).At(Anchor.Top, 0, -38).Out(out m_Title),
            Well(212, 192, Palette.Cream)
                .At(0, -24)
                .With(
                    Effects.Sunburst(210).OutNode(out m_Light),
                    Picture("Art/Coins1", 150).At(0, 30),
                    Texts.Heading("", 46).At(0, -60).Out(out m_Coins),
                    Picture("Art/Check", 110).At(0, 26).OutNode(out m_Check)
                )
        );
        // Added after the nodes, because the poses change the frame, title, light and check mark.
        m_Animator = Node.AddComponent(
            new Animator
            {
                // Today's wiggle only draws the eye; it comes to rest, upright, with the rest of the screen.
                Lulls = true,
                IsResting = () => Node.Rotation == 0,
                [Today] = () =>
                    Pose(Tone.Orange).Append(Motion.Wiggle(Node, 4)).AppendInterval(1.4f).SetLoops(Tween.Forever),
                [Collected] = () => Pose(Tone.Green),
                [NotCollected] = () => Pose(Tone.Blue),
                [JustCollected] = () => Pose(Tone.Green).Append(m_Check.Scaled(2.5f).TweenScale(1, StampSeconds)),
            }
        );
    }

    TweenSequence Pose(Tone tone)
    {
        (m_Frame.Sprite, m_Title.OutlineColor) = (tone.Frame with { Radius = 44 }, tone.Deep);
        // The tone stands for the state: orange is today and has the light, green is collected and
        // has the check mark, blue has neither.
        m_Light.SetActive(tone == Tone.Orange);
        m_Check.SetActive(tone == Tone.Green);
        // Sets the cell upright again, since a wiggle cut short by a new state could leave it
        // tilted.
        return Tween.Sequence(Node.Rotated(0));
    }
}
