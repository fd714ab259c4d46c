namespace Greywild.Engine.Ui;

/// <summary>A component that draws on a canvas, in its entity's <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    private UiRect? rect;

    /// <summary>Whether the pointer stops at this widget, or passes through to what lies below.</summary>
    public virtual bool TakesPointer { get; set; }

    public UiRect Rect => rect ??= Entity.Find<UiRect>()
        ?? throw new InvalidOperationException($"{Entity.Path} has a {GetType().Name} but no {nameof(UiRect)}.");

    /// <summary>Whether it draws its children only within its rectangle.</summary>
    protected internal virtual bool ClipsChildren => false;

    /// <summary>How opaque it draws its entity and all below it, 0 to 1.</summary>
    protected internal virtual float Opacity => 1;

    /// <summary>How far its children are moved from where they are laid out, in units.</summary>
    protected internal virtual Vector2 ChildOffset => Vector2.Zero;

    /// <summary>Moves transitions on, before anything on its entity is drawn.</summary>
    /// <param name="seconds">Real time since the last frame: the UI goes on while the game is paused.</param>
    protected internal virtual void Animate(float seconds)
    {
    }

    /// <summary>Draws what lies below its children.</summary>
    protected internal virtual void Paint(UiPaint paint)
    {
    }

    /// <summary>Draws what lies over its children.</summary>
    protected internal virtual void PaintOver(UiPaint paint)
    {
    }

    /// <summary>The size that its content asks for, in units, or null if it has no say.</summary>
    protected internal virtual Vector2? Preferred(float width) => null;

    /// <summary>Eases a colour towards where a state wants it, at the theme's pace.</summary>
    protected static Color Ease(Color from, Color to, float seconds) =>
        Color.Lerp(from, to, Scalar.Damping(Theme.Sharpness, seconds));
}
