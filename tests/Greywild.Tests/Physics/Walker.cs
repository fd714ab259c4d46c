namespace Greywild.Tests.Physics;

/// <summary>Moves a character controller every frame as a player would: walking, and falling in the air.</summary>
internal sealed class Walker : Component
{
    private float fallSpeed;

    /// <summary>In metres per second, along the ground.</summary>
    public Vector3 Walk { get; set; }

    public CharacterController Character => Entity.Get<CharacterController>();

    protected override void OnFrame()
    {
        fallSpeed = Character.IsGrounded ? 1 : fallSpeed + 9.81f * Clock.Delta;
        Character.Move((Walk - new Vector3(0, fallSpeed, 0)) * Clock.Delta);
    }
}
