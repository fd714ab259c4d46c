namespace Greywild.Game.World.Garage;

/// <summary>The garage's hanging lamp: lit, its light shines, its glass glows and its halo flickers a little.</summary>
public sealed class lamp : Component
{
    public required Entity lampLight { get; init; }

    public required Entity glass { get; init; }

    public Entity? flare { get; init; }

    public bool lightEnable { get; private set; } = true;

    public void SetLightEnable(bool value) => lightEnable = value;

    protected override void OnFrame()
    {
        lampLight.Active = lightEnable;
        var tint = lightEnable ? Color.White : new Color(0.3f, 0.3f, 0.32f);
        foreach (var renderer in glass.AllBelow<MeshRenderer>())
            renderer.Tint = tint;
        if (flare is null)
            return;

        flare.Active = lightEnable;
        if (lightEnable)
            flare.LocalScale = Vector3.One * App.Random.Range(0.33f, 0.35f) * 3;
    }
}
