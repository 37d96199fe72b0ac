namespace Game.Tasks;

/// <summary>What a task of a task level asks of the player.</summary>
public enum TaskType
{
    /// <summary>Rub or paint a scratch surface with a drag tool.</summary>
    Scratch = 0,
    /// <summary>Drag objects onto their places.</summary>
    DragDrop = 1,
    /// <summary>Pick one option from the sliding option row.</summary>
    Selection = 2,
    /// <summary>Touch every target with a drag tool.</summary>
    TriggerDetect = 3,
    /// <summary>Glide the camera to a new framing.</summary>
    CameraEffect = 4,
    /// <summary>Hold the finger down while a glue tube runs along its path.</summary>
    GluePath = 5,
}
