namespace Grazewing.Game.FrontEnd;

/// <summary>Lets the image beside it show a list of pictures in turn.</summary>
public sealed class SpriteChange : Component
{
    public Texture[] sprites = [];

    SpriteList? list;

    public void ChangeImage() => list?.ShowNext();

    public void SetImage(int setImageIndex) => list?.Show(setImageIndex);

    protected override void OnStart() => list = new SpriteList(Object.TryGet<UiImage>(), sprites);
}
