namespace Greywild.Engine.Physics;

/// <summary>Which layers meet in contacts and triggers. Rays ignore it: they name the layers that they want.</summary>
public sealed class LayerTable
{
    private const int Count = 32;
    private readonly int[] meets = new int[Count];

    public LayerTable()
    {
        Array.Fill(meets, (int)Layers.All);
        Set(Layers.Held, Layers.All, meet: false);
        var world = Layers.Default | Layers.Ground | Layers.Structure | Layers.Water;
        Set(Layers.Debris, Layers.All & ~world, meet: false);
        Set(Layers.Projectile, Layers.Projectile, meet: false);

        // A creature's body is carried by its mind, not by contacts: it would shove what lies loose into the ground.
        Set(Layers.Creature, Layers.Item, meet: false);
    }

    /// <summary>Whether things on these two layers touch.</summary>
    public bool Meets(Layers a, Layers b) => a != 0 && (meets[Index(a)] & (int)b) != 0;

    /// <summary>Every layer that things on this one touch.</summary>
    public Layers MaskOf(Layers layer) => layer == 0 ? 0 : (Layers)meets[Index(layer)];

    /// <summary>Makes the layers of <paramref name="a"/> meet, or not meet, those of <paramref name="b"/>.</summary>
    public void Set(Layers a, Layers b, bool meet)
    {
        for (var i = 0; i < Count; i++)
        {
            for (var j = 0; j < Count; j++)
            {
                if (((int)a & (1 << i)) == 0 || ((int)b & (1 << j)) == 0)
                    continue;

                meets[i] = meet ? meets[i] | (1 << j) : meets[i] & ~(1 << j);
                meets[j] = meet ? meets[j] | (1 << i) : meets[j] & ~(1 << i);
            }
        }
    }

    private static int Index(Layers layer) => BitOperations.TrailingZeroCount((uint)layer);
}
