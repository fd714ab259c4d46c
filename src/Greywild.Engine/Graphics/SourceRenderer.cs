namespace Greywild.Engine.Graphics;

/// <summary>Shows data that draws itself, such as a terrain, while its entity is active.</summary>
public sealed class SourceRenderer : Component
{
    public required IDrawSource Source { get; init; }

    protected internal override void OnEnabled() => App.Graphics.Sources.Add(Source);

    protected internal override void OnDisabled() => App.Graphics.Sources.Remove(Source);
}
