namespace Game;

/// <summary>
/// Mixing in a bowl: once started, shows the next mixing frame on the named sprite every
/// <see cref="waitInSeconds"/> with a shake (a mirror and back), until every frame was shown. Stopping keeps
/// the progress, so a new start goes on from there. When all frames were shown, <see cref="CompleteAnimation"/>
/// takes the bowl away and brings the next object in.
/// </summary>
public sealed class BowlMixingAnimation : Behaviour
{
    public Sprite?[] animArray = Array.Empty<Sprite?>();
    public int limit;
    /// <summary>Set while the mixing may be started.</summary>
    public bool Flag;
    public int counterOfLimit;
    public float waitInSeconds;
    public string NameOfSprite = "";

    public const float ShakeHalf = 0.5f;
    public const float OutX = 20f;

    protected override void Start()
    {
        counterOfLimit = 0;
        Flag = true;
        limit = animArray.Length;
    }

    SpriteRenderer? Bowl()
    {
        var renderer = GameObject.Find(NameOfSprite).Alive()?.GetComponent<SpriteRenderer>();
        if (renderer == null) Log.Warning($"BowlMixingAnimation on '{name}': no sprite renderer on a scene object '{NameOfSprite}'");
        return renderer;
    }

    public void StartAnimation()
    {
        if (!Flag) return;
        InvokeRepeating(nameof(Animate), waitInSeconds, waitInSeconds);
        Bowl()?.TweenFade(1f, 0.5f);
        Flag = false;
    }

    public void Animate()
    {
        if (counterOfLimit >= limit) return;
        var bowl = Bowl();
        if (bowl == null) return;
        bowl.sprite = animArray[counterOfLimit];
        StartRoutine(layerFlip(), nameof(layerFlip));
        counterOfLimit++;
    }

    public void ShakeLayer() => StartRoutine(layerFlip(), nameof(layerFlip));

    IEnumerator layerFlip()
    {
        yield return Wait.Seconds(ShakeHalf);
        var bowl = Bowl();
        if (bowl == null) yield break;
        bowl.flipX = true;
        yield return Wait.Seconds(ShakeHalf);
        bowl.flipX = false;
    }

    public void StopAnimation()
    {
        CancelInvoke(nameof(Animate));
        Flag = true;
    }

    public void CompleteAnimation(string outObj, string inObj, float inObjPosX, float inObjPosY, float moveDuration)
    {
        if (counterOfLimit != limit) return;
        var leaving = GameObject.Find(outObj);
        var coming = GameObject.Find(inObj);
        if (leaving == null || coming == null) { Log.Warning($"BowlMixingAnimation on '{name}': no scene object '{(leaving == null ? outObj : inObj)}'"); return; }
        Destroy(leaving.GetComponent<Drag>());
        leaving.transform.TweenMove(new Vector2(OutX, leaving.transform.position.Y), moveDuration).SetDelay(2f);
        coming.transform.TweenLocalMove(new Vector2(inObjPosX, inObjPosY), moveDuration).SetDelay(2.5f);
    }
}
