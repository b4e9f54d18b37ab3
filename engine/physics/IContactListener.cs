namespace Engine.Physics;

/// <summary>
/// A behaviour that is called, while it is enabled, with the <see cref="Contacts"/> of the collider on its object.
/// </summary>
public interface IContactListener
{
    void OnTriggerEntered(Collider other) { }

    void OnTriggerExited(Collider other) { }

    void OnCollisionEntered(Collider other) { }

    void OnCollisionExited(Collider other) { }
}
