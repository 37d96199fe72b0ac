namespace Game;

// Older components that scenes may still carry; none has behaviour of its own.

public sealed class LeaderBoardScript : Behaviour
{
    public Transform? Container;
    public GameObject? HighScoreTemplate;
    public GameObject[] PlayersSave = Array.Empty<GameObject>();
    public string[] names = Array.Empty<string>();
    public int[] score = Array.Empty<int>();
}

public sealed class ChestItem : Behaviour
{
    public Animator? mAni;
}

public sealed class LoadingManager : Behaviour { }

public sealed class BanCalling_Script : Behaviour { }

public sealed class Test : Behaviour { }
