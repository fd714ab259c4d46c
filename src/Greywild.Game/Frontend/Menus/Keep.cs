namespace Greywild.Game.Frontend.Menus;

/// <summary>Keeps its entity through every scene load, as the notice over every scene is kept.</summary>
public sealed class Keep : Component
{
    protected override void OnCreate() => Entity.SurvivesLoads = true;
}
