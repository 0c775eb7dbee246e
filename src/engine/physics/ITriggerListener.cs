namespace Menagerie.Engine;

/// <summary>
/// A running component that hears the contacts of the colliders on its own object. Two colliders are in contact while they
/// overlap, if at least one is a trigger and at least one has a <see cref="Body"/> on or above its object.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every physics step of a contact after its first.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
