namespace Greywild.Engine.Ui;

/// <summary>Short ways to put canvases and themed panels and texts into a scene.</summary>
public static class UiBuilder
{
    /// <summary>A screen canvas, laid out at 1280×720 and scaled to the window.</summary>
    public static Entity CreateCanvas(this Scene scene, string name, int sortOrder = 0)
    {
        var entity = scene.Create(name);
        entity.Add(new Canvas { SortOrder = sortOrder });
        return entity;
    }

    /// <summary>A canvas that stands in the world, <paramref name="size"/> units large.</summary>
    public static Entity CreateWorldCanvas(this Scene scene, string name, Vector3 position, Vector2 size)
    {
        var entity = scene.Create(name, position);
        entity.Add(new Canvas { InWorld = true, WorldSize = size });
        return entity;
    }

    /// <summary>A child with a rectangle and whatever widgets are given.</summary>
    public static Entity AddUi(this Entity parent, string name, UiRect rect, params ReadOnlySpan<Component> widgets)
    {
        var entity = parent.AddChild(name);
        entity.Add(rect);
        foreach (var widget in widgets)
            entity.Add(widget);
        return entity;
    }

    /// <summary>A dark, all but solid, rounded panel with a soft shadow, which fades in whenever it is shown.</summary>
    public static Entity AddPanel(this Entity parent, string name, UiRect rect) =>
        parent.AddUi(name, rect, new FadeIn(), new Image { Color = Theme.Window, Radius = Theme.Radius, Shadow = true });

    public static Entity AddLabel(
        this Entity parent,
        string name,
        UiRect rect,
        string text,
        float size = Theme.TextSize,
        FontWeight weight = FontWeight.Regular) =>
        parent.AddUi(name, rect, new Label { Text = text, Size = size, Weight = weight });

    /// <summary>A bar in a dark groove, filled from the left by its child "Fill".</summary>
    public static Entity AddBar(this Entity parent, string name, UiRect rect, Color color, float fill)
    {
        var radius = MathF.Min(Theme.SmallRadius, rect.Size.Y / 2);
        var bar = parent.AddUi(name, rect, new Image { Color = Theme.Inset, Radius = radius, TakesPointer = false });
        var filling = new Image { Color = color, Radius = radius, Fill = fill, TakesPointer = false };
        bar.AddUi("Fill", UiRect.Fill(), filling);
        return bar;
    }
}
