namespace Grazewing.Game.World;

/// <summary>The steps from a lost boss fight to the next try. Those below <see cref="COVER"/> are the dialog's.</summary>
public static class ContinueStep
{
    public const int OPEN_MENU = 0;
    public const int CHOOSE = 1;
    public const int QUIT_ASKED = 2;
    public const int CONTINUE_ASKED = 3;
    public const int COVER = 10;
    public const int COVERING = 11;
    public const int UNCOVERING = 12;
    public const int GIVE_UP = 20;
}
