namespace Engine;

/// <summary>Where a host's pointer frames come from: the OS (window) or a script (headless).</summary>
public interface IPointerSource
{
    /// <summary>The pointer as it is for the frame about to run.</summary>
    PointerFrame NextFrame();
}
