namespace Greywild.Game.Gathering.Weapons.Range;

/// <summary>
/// The numbers of the mounted rifle's animator flags, found once by name, so that its controller sets them every
/// frame without looking a name up. The rifle stands on its rest, so it has no flags for walking, running or jumping.
/// </summary>
public sealed class HashIDs : Component
{
    public const string Holder = "Holder";
    public const string HolderState = "HolderState";
    public const string Scope = "Scope";
    public const string Aim = "AIM";
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Empty = "Empty";

    public int holderHash { get; private set; }
    public int holderStateHash { get; private set; }
    public int scopeHash { get; private set; }
    public int aimHash { get; private set; }
    public int fireHash { get; private set; }
    public int reloadHash { get; private set; }
    public int emptyHash { get; private set; }

    /// <summary>Whether the numbers have been found: the animator beside it knows every flag.</summary>
    public bool IsReady { get; private set; }

    protected override void OnStart()
    {
        if (Entity.Find<Animator>() is not { } anim)
            return;

        holderHash = anim.ParameterId(Holder);
        holderStateHash = anim.ParameterId(HolderState);
        scopeHash = anim.ParameterId(Scope);
        aimHash = anim.ParameterId(Aim);
        fireHash = anim.ParameterId(Fire);
        reloadHash = anim.ParameterId(Reload);
        emptyHash = anim.ParameterId(Empty);
        IsReady = true;
    }
}
