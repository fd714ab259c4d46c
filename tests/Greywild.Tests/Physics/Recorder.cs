namespace Greywild.Tests.Physics;

/// <summary>Writes down every trigger and collision event that its entity hears, such as "enter crate".</summary>
internal sealed class Recorder : Component, ITriggerHandler, ICollisionHandler
{
    public List<string> Heard { get; } = [];

    public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Entity.Name}");

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Entity.Name}");

    public void OnCollisionEnter(Collision collision) => Heard.Add($"touch {collision.Other.Entity.Name}");

    public void OnCollisionExit(Collision collision) => Heard.Add($"part {collision.Other.Entity.Name}");

    public string Take()
    {
        var all = string.Join(", ", Heard);
        Heard.Clear();
        return all;
    }
}
