namespace Greywild.Game.Cooking.ByHand;

/// <summary>
/// The lit campfire's place for the pot: a pot dropped on it stands over the fire, and while exactly one stands
/// there, dirty bottles boil. Once the pot has been taken off, this fire takes no other.
/// </summary>
public sealed class CookingPotTrigger : Component, ITriggerHandler
{
    public const string PotTag = "MetalPot";

    /// <summary>The volume that boils bottles while the pot stands.</summary>
    public required BoilWaterTrigger Boil { get; init; }

    public required Entity CkPos4 { get; init; }

    /// <summary>The pot has been taken off; set for good.</summary>
    public bool droppot { get; set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var pot = other.Entity;
        if (pot.Tag != PotTag || droppot || pot.IsWithin(CkPos4))
            return;

        Boil.Enabled = true;
        Boil.FireHasPot = true;
        CookingPoint.Snap(pot, CkPos4, holdStill: false);
        if (pot.Find<RigidBody>() is { } body)
            body.IsKinematic = true;
    }

    protected override void OnFrame()
    {
        var standing = CkPos4.Children.Count;
        if (standing == 0)
            Boil.FireHasPot = Boil.Enabled = false;
        else if (standing == 1)
            Boil.FireHasPot = Boil.Enabled = true;
    }

    /// <summary>Takes the pot off the fire: it is left free where it stood, to be picked up.</summary>
    public void takepot()
    {
        Boil.Enabled = false;
        foreach (var pot in CkPos4.Children.ToArray())
        {
            pot.SetParent(null);
            if (pot.Find<RigidBody>() is { } body)
                body.IsKinematic = false;
        }
    }
}
