namespace Sparkpit.Screens;

/// <summary>The numbers under which the player's choice of view is saved.</summary>
public static class CameraViews
{
    public const int ThirdPerson = 0, TopDown = 1, FirstPerson = 2;

    /// <summary>Any unknown number is the first-person view.</summary>
    public static int Of(int savedMode) => savedMode is ThirdPerson or TopDown ? savedMode : FirstPerson;
}
