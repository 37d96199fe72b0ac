using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Opens the audio device and gives the engine a backend over it.</summary>
public static class RaylibAudio
{
    /// <summary>The mixer over the device; null (with one log line) when there is none, as under a virtual display.</summary>
    public static VoiceMixer<Sound>? TryOpen()
    {
        // Raylib would add its own warnings for a missing device; the one line below says it all.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No audio device: the game runs silent");
            return null;
        }
        return new VoiceMixer<Sound>(new RaylibSoundDevice());
    }

    public static void Close(VoiceMixer<Sound> mixer)
    {
        mixer.Shutdown();
        Raylib.CloseAudioDevice();
    }
}
