/*
 * Edits Text at mCaret in answer to the keyboard and shows both through Present. Setting Text to a
 * new value presents at once, so handlers that edit must leave the caret right for the new text
 * beforehand. Present also clamps the caret, which lets the handlers move it without checking the
 * ends.
 */
namespace Quillon.Engine.Widgets;

/// <summary>One line of text to edit, shown in a left-aligned label with a caret inside it.</summary>
public sealed class InputField(Label label, Node caret, Node? placeholder = null) : Component, IKeyboardHandler
{
    int mCaret;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EndEdit;

    public int CharacterLimit { get; set; } = 200;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Present();
        }
    } = "";

    /// <summary>
    /// Puts the caret behind the last letter. A destroyed field stops there, without touching its
    /// label or raising EndEdit.
    /// </summary>
    void IKeyboardHandler.OnFocus(bool hasFocus)
    {
        (IsFocused, mCaret) = (hasFocus, Text.Length);
        if (IsDestroyed)
            return;
        Present();
        if (!hasFocus)
            EndEdit?.Invoke(Text);
    }

    void IKeyboardHandler.OnText(string text)
    {
        // Drops control characters, then whatever exceeds the limit; with no room left, Take
        // yields nothing.
        var typed = string.Concat(text.Where(letter => !char.IsControl(letter)).Take(CharacterLimit - Text.Length));
        // Moves first, because setting Text presents the caret: typing b into "ac" at 1 moves it
        // to 2, then inserts at 1.
        mCaret += typed.Length;
        Text = Text.Insert(mCaret - typed.Length, typed);
    }

    void IKeyboardHandler.OnKey(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            Application.Current.Input.Focus(null);
        else if (key == Key.Backspace && mCaret > 0)
            Text = Text.Remove(--mCaret, 1);
        else if (key == Key.Delete && mCaret < Text.Length)
            Text = Text.Remove(mCaret, 1);

        // Left at 0 gives -1 and Right at the end gives one too many; Present puts both back in
        // range.
        mCaret = key switch
        {
            Key.Left => mCaret - 1,
            Key.Right => mCaret + 1,
            Key.Home => 0,
            Key.End => Text.Length,
            _ => mCaret,
        };
        Present();
    }

    protected override void OnAttach() => Present();

    void Present()
    {
        // Needed before measuring, since Text may have been set to something shorter.
        mCaret = Math.Clamp(mCaret, 0, Text.Length);
        label.Text = Text;
        placeholder?.SetActive(Text.Length == 0 && !IsFocused);
        caret.SetActive(IsFocused);
        if (IsFocused)
            caret.At(Anchor.Left, label.WidthOfFirst(mCaret));
    }
}
