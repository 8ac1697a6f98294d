/*
 * Names the scenes as compile-time constants, so each name is spelled in one place.
 */
namespace Kadrel.Core.Lifecycle;

public static class SceneNames
{
    public const string MENU_SCENE = "Menu";
    public const string GAME_SCENE = "Game";
    public const string PRELOADER_SCENE = "Preloader";
}
