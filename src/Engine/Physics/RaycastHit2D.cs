namespace Engine;

/// <summary>Result of a query: empty (false) when nothing was hit.</summary>
public readonly record struct RaycastHit2D(Collider2D? collider, Vector2 point, Vector2 normal, float distance)
{
    public Transform? transform => collider.Alive()?.transform;
    public Rigidbody2D? rigidbody => collider.Alive()?.attachedRigidbody;
    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
}
