namespace Game.Tasks;

/// <summary>The task pieces' sounds: a clip of the task scene's sound player on its first (or second) source.</summary>
internal static class TaskSound
{
    public static void Play(AudioClip? clip, bool second = false)
    {
        var player = BobblixPlaySound.Instance.Alive();
        if (player == null || clip == null) return;
        player.PlaySfx(second ? player.s2 : player.s1, clip, false);
    }

    /// <summary>A clip the scene's sound player holds, picked by the caller.</summary>
    public static void Play(Func<BobblixPlaySound, AudioClip?> pick, bool second = false)
    {
        var player = BobblixPlaySound.Instance.Alive();
        if (player != null) Play(pick(player), second);
    }
}
