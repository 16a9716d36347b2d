namespace Grazewing.Game.FrontEnd;

/// <summary>The pictures that an image can show in turn. The first is whichever it began with.</summary>
sealed class SpriteList
{
    readonly UiImage? image;
    readonly Texture[] sprites = [];
    int index;

    public SpriteList(UiImage? image, Texture[] sprites)
    {
        this.image = image;
        if (image?.Picture is { } first && sprites.Length > 0)
            this.sprites = [first, .. sprites[1..]];
    }

    public void ShowNext() => Show(index + 1 < sprites.Length ? index + 1 : 0);

    public void Show(int spriteIndex)
    {
        if (spriteIndex >= 0 && spriteIndex < sprites.Length)
            image!.Picture = sprites[index = spriteIndex];
    }
}
