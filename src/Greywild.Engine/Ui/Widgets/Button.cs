/*
 * Pointer events only set flags here; Animate turns them into colours each frame, easing the
 * background but switching the label's opacity at once. The image and label are looked up once, in
 * OnCreate and OnStart, and either may be absent.
 */
namespace Greywild.Engine.Ui;

/// <summary>
/// Calls <see cref="OnClick"/> when pressed and released over it. It colours the <see cref="Image"/> on its entity
/// by state (normal, hovered, pressed, disabled), easing between them, and dims its child "Text" while disabled.
/// </summary>
public sealed class Button : Widget, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick
{
    private Image? background;
    private Label? label;
    private Color labelColor;
    private Color shown;

    public Action? OnClick { get; set; }
    public bool Interactable { get; set; } = true;
    public ButtonColors Colors { get; set; } = Theme.Button;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public override bool TakesPointer { get; set; } = true;

    /// <summary>
    /// A press dragged off the button shows the hover colour until it is released or comes back.
    /// </summary>
    private Color Wanted =>
        !Interactable ? Colors.Disabled
        : IsPressed && IsHovered ? Colors.Pressed
        : IsHovered || IsPressed ? Colors.Hover
        : Colors.Normal;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick?.Invoke();
    }

    protected internal override void OnCreate()
    {
        background = Entity.Find<Image>();
        // Starts at the wanted colour, so that the first frames don't ease in from a transparent
        // default.
        shown = Wanted;
    }

    protected internal override void OnStart()
    {
        label = Entity.FindChild(WidgetBuilder.TextName)?.Find<Label>();
        // Kept so that dimming starts from the same alpha each frame instead of compounding: 0.8
        // gives 0.36 while disabled, then 0.8 again.
        labelColor = label?.Color ?? default;
    }

    /// <summary>
    /// Clears both flags so that a button enabled again doesn't still look hovered or held.
    /// </summary>
    protected internal override void OnDisabled() => IsHovered = IsPressed = false;

    protected internal override void Animate(float seconds)
    {
        shown = Ease(shown, Wanted, seconds);
        if (background is not null)
            background.Color = shown;
        if (label is not null)
            label.Color = labelColor.WithAlpha(labelColor.A * (Interactable ? 1 : 0.45f));
    }
}
