using System.Text;

namespace Engine;

/// <summary>
/// A line of text that the player types into. A click focuses it; while it is focused the game gets no keys.
/// Enter, Escape or a click elsewhere ends the edit.
/// </summary>
public sealed class InputField : Selectable
{
    [Content]
    private string _text = "";

    /// <summary>The label that shows the text; the field keeps its markup off.</summary>
    [Content]
    public Label? TextLabel { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    [Content]
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    [Content]
    public int CharacterLimit { get; set; }

    [Content]
    internal Signal<string> _valueChanged = new();

    private readonly StringBuilder _editing = new();
    private int _caret;
    private float _focusTime;

    /// <summary>Setting it cuts it to the limit and raises <see cref="ValueChanged"/> when it differs.</summary>
    public string Text
    {
        get => _text;
        set => Replace((value ?? "").Normalize(NormalizationForm.FormC));
    }

    public Signal<string> ValueChanged => _valueChanged;

    public bool IsFocused => UISystem.Focused == this;

    /// <summary>Where the caret stands, as a count of characters before it.</summary>
    public int CaretIndex => _caret;

    /// <summary>Whether the caret shows in this frame: it blinks twice a second while the field is focused.</summary>
    internal bool ShowsCaret => IsFocused && (Time.Unscaled - _focusTime) % 1f < 0.5f;

    protected override void OnCreate()
    {
        if (TextLabel is null)
            return;
        TextLabel.IsRich = false;
        // A copy of a live field brings its caret along.
        if (TextLabel.SceneObject.GetInChildren<Caret>(includeHidden: true) is null)
        {
            var caret = TextLabel.SceneObject.AddChild("Caret").Rect;
            (caret.AnchorMin, caret.AnchorMax, caret.SizeDelta, caret.Pivot) = (
                Vector2.Zero,
                Vector2.One,
                Vector2.Zero,
                TextLabel.Rect.Pivot
            );
            caret.SceneObject.Add(new Caret { _field = this, _label = TextLabel });
        }
        Show();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsFocused)
            Edit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    public void Focus()
    {
        if (IsFocused || !IsInteractable)
            return;
        UISystem.Focused?.EndEdit();
        UISystem.Focused = this;
        Input.IsKeyboardCaptured = true;
        (_caret, _focusTime) = (_text.Length, Time.Unscaled);
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        UISystem.Focused = null;
        Input.IsKeyboardCaptured = false;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
    }

    private void Edit()
    {
        if (Input.WentDownForText(Key.Enter) || Input.WentDownForText(Key.Escape))
        {
            EndEdit();
            return;
        }
        var caret = _caret = Math.Clamp(_caret, 0, _text.Length);
        if (Input.WentDownForText(Key.Home))
            caret = 0;
        if (Input.WentDownForText(Key.End))
            caret = _text.Length;
        var typed = Input.TypedText;
        var isEdited =
            typed.Length > 0
            || Input.WentDownForText(Key.Backspace) && caret > 0
            || Input.WentDownForText(Key.Delete) && caret < _text.Length;
        if (!isEdited)
        {
            Move(caret);
            return;
        }
        _editing.Clear().Append(_text);
        if (Input.WentDownForText(Key.Backspace) && caret > 0)
            _editing.Remove(--caret, 1);
        if (Input.WentDownForText(Key.Delete) && caret < _editing.Length)
            _editing.Remove(caret, 1);
        foreach (var character in typed)
        {
            if (char.IsControl(character) || CharacterLimit > 0 && _editing.Length >= CharacterLimit)
                continue;
            _editing.Insert(caret++, character);
        }
        Replace(_editing.ToString().Normalize(NormalizationForm.FormC));
        Move(caret);
    }

    private void Move(int caret)
    {
        if (caret == _caret)
            return;
        (_caret, _focusTime) = (Math.Clamp(caret, 0, _text.Length), Time.Unscaled);
    }

    private void Replace(string text)
    {
        if (CharacterLimit > 0 && text.Length > CharacterLimit)
            text = text[..CharacterLimit];
        if (text == _text)
            return;
        _text = text;
        _caret = Math.Min(_caret, _text.Length);
        Show();
        _valueChanged.Raise(_text);
    }

    private void Show()
    {
        if (TextLabel is not null)
            TextLabel.Text = _text;
        if (Placeholder is not null)
            Placeholder.Enabled = _text.Length == 0;
    }
}
