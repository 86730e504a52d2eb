/*
 * Scales each axis by its own ratio of screen size to design size, so on a screen 1500 wide a
 * width of 100 becomes 200, whatever the height does.
 */
namespace Presentation;

/// <summary>Converts design pixels to screen pixels.</summary>
public static class AdapterUtil
{
    public const float DefScreenWidth = 750;
    public const float DefScreenHeight = 1330;

    public static float GetAdaptWidth(float width) => width * Screen.Size.X / DefScreenWidth;

    public static float GetAdaptHeight(float height) => height * Screen.Size.Y / DefScreenHeight;

    public static Vector2 GetAdaptVector2(Vector2 origin) => new(GetAdaptWidth(origin.X), GetAdaptHeight(origin.Y));
}
