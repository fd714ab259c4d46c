namespace Greywild.Game.Inventory.Equipment;

/// <summary>
/// What the equipment asks of the player's hands and of the hand modes: the weapon bridge puts the tool or weapon
/// of an item into the hands or empties them, the tool flags say what is held, and the build menu, fishing and the
/// rope hook open and close.
/// </summary>
public interface IHands
{
    /// <summary>Puts the tool or weapon of this item into the hands; holding it already changes nothing.</summary>
    void Equip(int itemId);

    /// <summary>Empties the hands.</summary>
    void hideweapon();

    /// <summary>Whether the pickaxe or the building hammer is in hand, for those who must know.</summary>
    void SetTools(bool pickaxe, bool builderhammer);

    void SetBuildMenu(bool shown);

    void SetFishing(bool open);

    void SetRopeHook(bool open);
}
