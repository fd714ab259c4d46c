namespace Greywild.Engine.Ui;

/// <summary>Builds the themed controls: each is an entity with its widgets, and a child "Text" for its label.</summary>
public static class WidgetBuilder
{
    public const string TextName = "Text";

    /// <summary>A rounded button with a centred label, which calls <paramref name="onClick"/>.</summary>
    public static Entity AddButton(
        this Entity parent, string name, UiRect rect, string text, Action onClick, ButtonColors? colors = null)
    {
        var look = colors ?? Theme.Button;
        var button = parent.AddUi(
            name,
            rect,
            new Image { Color = look.Normal, Radius = Theme.SmallRadius },
            new Button { OnClick = onClick, Colors = look });
        var label = new Label { Text = text, Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        if (look == Theme.AccentButton)
            label.Color = Theme.AccentText;
        button.AddUi(TextName, UiRect.Fill(8, 0, 8, 0), label);
        return button;
    }

    /// <summary>A switch with its label to the right.</summary>
    public static Entity AddToggle(
        this Entity parent, string name, UiRect rect, string text, bool isOn, Action<bool>? changed = null)
    {
        var toggle = parent.AddUi(name, rect, new Toggle { IsOn = isOn, Changed = changed });
        toggle.AddUi(TextName, UiRect.Fill(Toggle.SwitchSize.X + 12), new Label { Text = text });
        return toggle;
    }

    public static Entity AddSlider(
        this Entity parent,
        string name,
        UiRect rect,
        (float Min, float Max) range,
        float value,
        Action<float>? changed = null,
        bool wholeNumbers = false) =>
        parent.AddUi(name, rect, new Slider
        {
            Min = range.Min,
            Max = range.Max,
            WholeNumbers = wholeNumbers,
            Value = value,
            Changed = changed,
        });

    /// <summary>
    /// A scroll view whose child "Content" stacks its children from the top and grows to hold them; it leaves room
    /// at the right for the bar.
    /// </summary>
    public static Entity AddScrollView(this Entity parent, string name, UiRect rect, float spacing = Theme.Spacing)
    {
        var view = parent.AddUi(name, rect, new ScrollView());
        var gutter = ScrollView.BarWidth + 2 * ScrollView.BarInset;
        view.AddUi(
            ScrollView.ContentName,
            new UiRect { AnchorMax = Anchors.TopRight, Pivot = Vector2.Zero, Size = new Vector2(-gutter, 0) },
            new VerticalLayout { Spacing = spacing },
            new FitContent());
        return view;
    }
}
