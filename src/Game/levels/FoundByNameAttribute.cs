namespace Game;

/// <summary>
/// Marks a level script's constant that names a scene object its routines look up by name
/// (<c>[FoundByName] const string NextSound = "Next_Sound";</c>). The level scene check makes sure a scene
/// with the script holds an object of that name.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FoundByNameAttribute : Attribute { }

/// <summary>Marks a level script's scene-object field that a scene may leave unset (the routines check it themselves).</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalInSceneAttribute : Attribute { }
