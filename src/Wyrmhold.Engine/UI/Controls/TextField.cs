using System.Globalization;
using System.Text;

namespace Wyrmhold.Engine;

/// <summary>
/// One line of text that the player types. A press starts the edit; Enter, the back key or a press elsewhere ends it.
/// </summary>
public sealed class TextField : Control, IPressHandler
{
    const float BlinkSeconds = 0.5f;

    [Authored] string content = "";
    int caretIndex;
    float caretMovedAt;

    static TextField() => World.OnReset(() => Focused = null);

    /// <summary>The field that the keyboard goes to.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Shows what was typed.</summary>
    [field: Authored]
    public Text? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    [field: Authored]
    public Graphic? Placeholder { get; set; }

    /// <summary>The blinking bar: a child of the label, anchored at its centre.</summary>
    [field: Authored]
    public Graphic? Caret { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    [field: Authored]
    public int MaxLength { get; set; }

    [field: Authored]
    public ActionList<string> Changed { get; private set; } = new();

    [field: Authored]
    public ActionList<string> EditEnded { get; private set; } = new();

    public string Value
    {
        get => content;
        set => Replace(0, content.Length, value);
    }

    public void BeginEdit()
    {
        if (Focused != this)
            Focused?.EndEdit();
        Focused = this;
        MoveCaret(content.Length);
    }

    public void EndEdit()
    {
        if (Focused != this)
            return;

        Focused = null;
        EditEnded.Invoke(content);
    }

    public void OnPress(PointerEvent pointer)
    {
        if (IsUsable)
            BeginEdit();
    }

    public void OnRelease(PointerEvent pointer)
    {
    }

    internal void Take(Key? key, string typed)
    {
        int[] starts = StringInfo.ParseCombiningCharacters(content);
        int before = starts.LastOrDefault(start => start < caretIndex);
        int after = starts.FirstOrDefault(start => start > caretIndex, content.Length);
        switch (key)
        {
            case null:
                Replace(caretIndex, caretIndex, Admit(typed));
                break;
            case Key.Enter or Key.Back:
                EndEdit();
                break;
            case Key.Backspace:
                Replace(before, caretIndex, "");
                break;
            case Key.Delete:
                Replace(caretIndex, after, "");
                break;
            default:
                MoveCaret(key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => content.Length });
                break;
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => EndEdit();

    protected override void OnFrame()
    {
        if (Caret is null || Label is null)
            return;

        Caret.Enabled = Focused == this && (int)((Time.RealTime - caretMovedAt) / BlinkSeconds) % 2 == 0;
        if (Caret.Enabled)
            Caret.Rect.LocalPosition = Caret.Rect.LocalPosition with { X = Label.CaretX(caretIndex) };
    }

    /// <summary>The printable characters of <paramref name="typed"/> for which there is room.</summary>
    string Admit(string typed)
    {
        int room = MaxLength > 0 ? MaxLength - content.EnumerateRunes().Count() : int.MaxValue;
        return string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(room));
    }

    void Replace(int from, int to, string text)
    {
        string before = content;
        content = content[..from] + text + content[to..];
        MoveCaret(from + text.Length);
        Show();
        if (content != before)
            Changed.Invoke(content);
    }

    void MoveCaret(int index) => (caretIndex, caretMovedAt) = (index, Time.RealTime);

    void Show()
    {
        Label?.RichText = false;
        Label?.Value = content;
        Placeholder?.Enabled = content.Length == 0;
    }
}
