/*
 * Shows a score as full and empty stars on the child images. The images are gathered once, at
 * creation or on earlier first use through Stars, and the score and tint setters all work on that
 * kept array.
 */
namespace Grazewing.Game.FrontEnd;

/// <summary>A row of five stars: the images of its first five children.</summary>
public sealed class StarScore : Component
{
    public const int STAR_MAX_NUM = 5;

    UiImage[] starsImage = [];
    int starNum;

    UiImage[] Stars
    {
        get
        {
            if (starsImage.Length == 0)
                SetStarImages();
            return starsImage;
        }
    }

    public int GetStarNum() => starNum;

    public void SetStarImages()
    {
        starsImage = [.. Object.Children.Take(STAR_MAX_NUM).Select(child => child.Get<UiImage>())];
        starNum = 0;
    }

    public void SetStarImages(int setStarNum)
    {
        // Read before starNum is set, because gathering the images resets it to 0.
        UiImage[] stars = Stars;
        // Clamped, so 7 counts as 5; with 3, indexes 0 to 2 get the full star.
        starNum = Math.Clamp(setStarNum, 0, STAR_MAX_NUM);
        for (int i = 0; i < stars.Length; i++)
            stars[i].Picture = Assets.Load<Picture>(i < starNum ? "Texture/Star_Full" : "Texture/Star_Back");
    }

    public void SetStarColorWhite() => Tint(Color.White);

    public void SetStarColorClear() => Tint(Color.Clear);

    protected override void OnCreate()
    {
        if (starsImage.Length == 0)
            SetStarImages();
    }

    void Tint(Color color)
    {
        foreach (UiImage star in Stars)
            star.Color = color;
    }
}
