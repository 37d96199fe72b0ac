namespace Content.Levels;

/// <summary>
/// Places a rig (a holder object) so that points a routine gives as literal local positions land where the
/// scene wants them: two points of the rig's own frame onto two points of its parent's frame, by moving,
/// turning and scaling the rig alike on both axes. A routine that puts a plug at (18.4, 947.9) and another at
/// (-235.9, 505.4) of its holder then puts them on the two blackheads the scene drew.
/// </summary>
public static class RigFit
{
    /// <summary>The rig's local position, z rotation (degrees) and uniform scale that carry <paramref name="ownA"/>/<paramref name="ownB"/> onto <paramref name="parentA"/>/<paramref name="parentB"/>.</summary>
    public static (Vector2 position, float degrees, float scale) Solve(Vector2 ownA, Vector2 ownB, Vector2 parentA, Vector2 parentB)
    {
        var from = ownB - ownA;
        var to = parentB - parentA;
        if (from.LengthSquared() < 1e-8f || to.LengthSquared() < 1e-8f)
        {
            Log.Error("RigFit: two distinct points are needed on each side; the rig keeps its place.");
            return (parentA - ownA, 0f, 1f);
        }
        float scale = to.Length() / from.Length();
        float radians = MathF.Atan2(to.Y, to.X) - MathF.Atan2(from.Y, from.X);
        var turned = Turn(ownA * scale, radians);
        return (parentA - turned, radians * 180f / MathF.PI, scale);
    }

    /// <summary>Moves, turns and scales <paramref name="rig"/> so its two points land on the two parent points.</summary>
    public static Transform TwoPoints(Transform rig, Vector2 ownA, Vector2 ownB, Vector2 parentA, Vector2 parentB)
    {
        var (position, degrees, scale) = Solve(ownA, ownB, parentA, parentB);
        rig.localPosition = position;
        rig.localRotation = degrees;
        rig.localScale = new Vector2(scale, scale);
        return rig;
    }

    /// <summary>Where a point of a fitted rig's own frame lies in its parent's frame.</summary>
    public static Vector2 InParent(Transform rig, Vector2 own) =>
        (Vector2)rig.localPosition + Turn(own * rig.localScale.X, rig.localRotation * MathF.PI / 180f);

    static Vector2 Turn(Vector2 v, float radians) =>
        new(v.X * MathF.Cos(radians) - v.Y * MathF.Sin(radians), v.X * MathF.Sin(radians) + v.Y * MathF.Cos(radians));
}
