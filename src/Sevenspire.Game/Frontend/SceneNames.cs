/*
 * Names the scenes that code compares with the running one; IsMenu asks Scene again at each read,
 * so it follows scene changes.
 */
namespace Sevenspire.Game;

/// <summary>The scenes that the screens treat specially.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
    public const string FirstLevel = "Level01_Forest";
    public const string SecondLevel = "Level02_Forest";
    public const string ThirdLevel = "Level03_Barren";
    public const string LastLevel = "Level10_Volcanic";

    public static bool IsMenu => Scene.Name == Menu;
}
