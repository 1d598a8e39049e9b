namespace Lumvarin.Platform;

/// <summary>Told when another collider first touches one of this node's colliders.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider2D other);
}
