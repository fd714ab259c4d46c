/*
 * Moves tagged boxes into and out of a trigger sphere and watches whether the fish are switched
 * on. The sphere, the fish and the trigger form one shoal at the origin, and frames pass after
 * every move so that the contacts are noticed.
 */
using Greywild.Game.Gathering.Creatures;
using Greywild.Kits.Creatures;

namespace Greywild.Tests.Game.Creatures;

/// <summary>A shoal scatters while any creature swims in it, and comes back only when the last has gone.</summary>
public sealed class SharkTriggerTests : IDisposable
{
    private readonly TestApp test = new();

    [Fact]
    public void TheShoalIsGoneWhileAnyCreatureIsInsideIt()
    {
        var shoal = test.Scene.Create("Shoal");
        shoal.Add(new SphereCollider { IsTrigger = true, Radius = 5 });
        var fish = shoal.AddChild("Fish");
        shoal.Add(new SharkTrigger { Atchments = fish });
        // The sharks start at x = 20 and 25, well outside the radius of 5. ToList creates them
        // once; a lazy query would create new ones at every loop.
        var sharks = Enumerable.Range(0, 2).Select(i =>
        {
            var shark = test.Scene.Create($"Shark {i}", new Vector3(20 + i * 5, 0, 0));
            shark.Tag = CreatureAI.CreatureTag;
            shark.Add(new BoxCollider { Size = Vector3.One });
            return shark;
        }).ToList();
        // The diver stands in the middle of the shoal but lacks the creature tag, so it must not
        // count.
        var diver = test.Scene.Create("Diver", new Vector3(0, 0, 0));
        diver.Add(new BoxCollider { Size = Vector3.One });
        test.Frames(3);
        Assert.True(fish.Active, "something that is no creature scattered the shoal");

        foreach (var shark in sharks)
            shark.Position = new Vector3(1, 0, 0);
        test.Frames(3);
        Assert.False(fish.Active);

        // With two inside, one leaving must not bring the fish back, which a plain on and off
        // switch would do.
        sharks[0].Position = new Vector3(30, 0, 0);
        test.Frames(3);
        Assert.False(fish.Active, "the shoal came back with a creature still in it");
        sharks[1].Position = new Vector3(40, 0, 0);
        test.Frames(3);
        Assert.True(fish.Active);
    }

    public void Dispose() => test.Dispose();
}
