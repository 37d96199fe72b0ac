namespace Game.Tasks;

/// <summary>How the generic trigger effect reacts before it reports.</summary>
public enum TriggerEffectType
{
    None = 0,
    /// <summary>Plays the tween components on the target.</summary>
    Tween = 1,
    /// <summary>Only waits; what plays is the scene's.</summary>
    Animation = 2,
}

/// <summary>The generic reaction of a trigger target: maybe play its tweens, wait, then report the end.</summary>
public sealed class TriggerEffects : Behaviour
{
    public TriggerEffectType type;
    public float triggerCompleteWait = 1f;

    public void OnTrigger()
    {
        if (type == TriggerEffectType.Tween)
            foreach (var t in GetComponents<TweenAnimation>()) t.Restart();
        StartRoutine(ReportAfterWait(), "TriggerEffects.ReportAfterWait");
    }

    IEnumerator ReportAfterWait()
    {
        yield return Wait.Seconds(triggerCompleteWait);
        GetComponent<TriggerEntity>()?.TriggerTaskComplete();
    }
}
