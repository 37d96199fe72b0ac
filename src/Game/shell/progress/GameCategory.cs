/*
 * Decides which progress keys LoadLevel writes before opening an entry's scene.
 */
namespace Game;

public enum GameCategory
{
    Skincare = 0,
    Bobblix = 1,
    StoryMode = 2,
}
