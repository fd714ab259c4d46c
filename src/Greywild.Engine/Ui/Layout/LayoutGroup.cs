namespace Greywild.Engine.Ui;

/// <summary>A widget that places its children itself, overriding their anchors.</summary>
public abstract class LayoutGroup : Widget
{
    public Insets Padding { get; set; }

    /// <summary>Places each child's rectangle within this one, all in canvas units.</summary>
    internal abstract void Arrange(Rect rect, List<UiRect> children, UiLayout layout);

    /// <summary>The size that the children need, with padding.</summary>
    internal abstract Vector2 Need(List<UiRect> children, float width, UiLayout layout);

    protected internal override Vector2? Preferred(float width) =>
        App.Ui.Layout.Need(this, width);
}
