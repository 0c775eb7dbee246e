namespace Menagerie.Game;

/// <summary>Passes the contacts of the trigger on its object to whoever subscribes, from any object.</summary>
internal sealed class TriggerEvent : Component, ITriggerListener
{
    public Action<Collider>? onTriggerEnter;
    public Action<Collider>? onTriggerExit;
    public Action<Collider>? onTriggerStay;

    public CapsuleCollider? capsuleCollider { get; private set; }

    public BoxCollider? boxCollider { get; private set; }

    public SphereCollider? sphereCollider { get; private set; }

    public CapsuleCollider? GetCapsuleCollider() => capsuleCollider;

    public BoxCollider? GetBoxCollider() => boxCollider;

    public SphereCollider? GetSphereCollider() => sphereCollider;

    public void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(other);

    public void OnTriggerStay(Collider other) => onTriggerStay?.Invoke(other);

    public void OnTriggerExit(Collider other) => onTriggerExit?.Invoke(other);

    /// <summary>Stores the object's colliders. The authoring pass does it; so must code that makes a zone during that pass.</summary>
    public void CatchColliders() => (capsuleCollider, boxCollider, sphereCollider) =
        (Object.Find<CapsuleCollider>(), Object.Find<BoxCollider>(), Object.Find<SphereCollider>());

    protected override void OnAuthor() => CatchColliders();
}
