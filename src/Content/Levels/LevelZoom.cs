namespace Content.Levels;

/// <summary>
/// Zoom values authored from the worked area: the zoom brings the area's centre to
/// <see cref="LevelLayout.WorkFocus"/> and, where the wanted scale would push the area under the HUD's panels
/// or the skip button and banner, zooms in less, so the area stays inside <see cref="LevelLayout.ClearOfHud"/>.
/// The zoom-out brings the character back to where it stood when the scene was built.
/// </summary>
public static class LevelZoom
{
    /// <summary>Zooms in on the module's own worked area (its targets, its scratch area or its dress-up sprite).</summary>
    public static MakeUpModule ZoomOn(this MakeUpModule m, GameObject character, float scale) =>
        AreaOf(m) is { } area ? m.ZoomOn(character, area, scale) : NoArea(m);

    /// <summary>Zooms in on <paramref name="area"/> (world bounds with the character at home).</summary>
    public static MakeUpModule ZoomOn(this MakeUpModule m, GameObject character, Bounds area, float scale)
    {
        var t = character.transform;
        var home = (Vector2)t.position;
        float homeScale = t.localScale.X;
        var (position, fitted) = Frame(home, homeScale, area, scale);
        m.haveZoom = true;
        m.character = character;
        m.characterScale = new Vector2(fitted, fitted);
        m.charcterPosition = position;
        m.haveZoomOut = true;
        m.character2 = character;
        m.characterScale2 = new Vector2(homeScale, homeScale);
        m.charcterPosition2 = home;
        return m;
    }

    static MakeUpModule NoArea(MakeUpModule m)
    {
        Log.Error("A zoom was asked for a module without a worked area to frame; it does not zoom.");
        return m;
    }

    /// <summary>
    /// The character's zoomed position and scale that put the area's centre on the focus, at <paramref name="scale"/>
    /// or less so that the area stays inside the clear band.
    /// </summary>
    public static (Vector2 position, float scale) Frame(Vector2 home, float homeScale, Bounds area, float scale)
    {
        var focus = LevelLayout.WorkFocus;
        var clear = LevelLayout.ClearOfHud;
        var unscaled = area.extents / homeScale;
        var room = Vector2.Min(focus - clear.min, clear.max - focus);
        float fits = MathF.Min(unscaled.X > 0 ? room.X / unscaled.X : scale, unscaled.Y > 0 ? room.Y / unscaled.Y : scale);
        float s = MathF.Min(scale, fits);
        var offset = (area.center - home) / homeScale;
        return (focus - offset * s, s);
    }

    /// <summary>Where <paramref name="area"/> lies once the character has moved from home to its zoom.</summary>
    public static Bounds Zoomed(Bounds area, Vector2 home, float homeScale, Vector2 position, float scale)
    {
        float k = scale / homeScale;
        return new Bounds(position + (area.center - home) * k, area.size * k);
    }

    /// <summary>The world bounds of a module's worked area, or null when it has none.</summary>
    public static Bounds? AreaOf(MakeUpModule m) => m.moduleType switch
    {
        ModuleType.PimplePinch => AreaOf(m.pimples.Select(p => p.pimpleObj)),
        ModuleType.MakeOver => AreaOf(new[] { m.pos.Alive()?.gameObject }),
        ModuleType.DressUp => AreaOf(new[] { m.dressupSprite.Alive()?.gameObject }),
        _ => null,
    };

    /// <summary>The union of the sprite bounds of <paramref name="parts"/> (their own renderers, not their children's).</summary>
    public static Bounds? AreaOf(IEnumerable<GameObject?> parts)
    {
        Bounds? all = null;
        foreach (var part in parts)
        {
            var r = part.Alive()?.GetComponent<SpriteRenderer>();
            if (r == null || r.sprite == null) continue;
            all = all is { } a ? a.Encapsulate(r.bounds) : r.bounds;
        }
        return all;
    }
}
