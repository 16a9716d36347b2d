using static Grazewing.Content.InterfaceMaterials;

namespace Grazewing.Content;

/// <summary>The pieces that screens are declared from. Each is made at the origin and then put in its place.</summary>
static class Widgets
{
    /// <summary>The canvas that layouts are drawn for. The screens' managers fit them to other aspects.</summary>
    public static readonly Vector2 LayoutSize = new(1280, Canvas.Height);

    public static readonly Vector2 Left = new(0, 0.5f), Right = new(1, 0.5f);

    public static Vector2 CanvasSize => new(Canvas.Width, Canvas.Height);

    public static SceneObject At(this SceneObject widget, float x, float y) => widget.At(new Vector2(x, y));

    public static SceneObject At(this SceneObject widget, Vector2 place)
    {
        widget.LocalPosition = new Vector3(place, 0);
        return widget;
    }

    public static SceneObject Scaled(this SceneObject widget, float scale)
    {
        widget.LocalScale = new Vector3(scale);
        return widget;
    }

    public static SceneObject Named(this SceneObject widget, string name)
    {
        widget.Name = name;
        return widget;
    }

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.IsActive = false;
        return widget;
    }

    /// <summary>Chooses the point of the widget that lies at its place.</summary>
    public static SceneObject Aligned(this SceneObject widget, Vector2 pivot)
    {
        widget.Get<UiElement>().Pivot = pivot;
        return widget;
    }

    /// <summary>Makes the widget stop pointers and report clicks.</summary>
    public static SceneObject Clickable(this SceneObject widget)
    {
        widget.Get<UiElement>().CatchesPointer = true;
        return widget.With(new UiButton());
    }

    public static void OnClick(this SceneObject button, Action handler) => button.Get<UiButton>().Clicked = handler;

    public static SceneObject ShownWhen(this SceneObject widget, Func<bool> isShown) =>
        Group(widget).With(new Watcher(() => widget.IsActive = isShown()));

    /// <summary>Keeps a text's wording up to date. It is asked every step, so it should choose among ready strings.</summary>
    public static SceneObject Saying(this SceneObject label, Func<string> wording)
    {
        UiText text = label.Get<UiText>();
        return label.With(new Watcher(() => text.Text = wording()));
    }

    /// <summary>Keeps the widget as opaque, in proportion, as another.</summary>
    public static SceneObject FadingWith(this SceneObject widget, SceneObject leader)
    {
        UiElement element = widget.Get<UiElement>(), led = leader.Get<UiElement>();
        Color full = element.Color;
        return widget.With(new Watcher(() => element.Color = full.WithAlpha(full.A * led.Color.A)));
    }

    public static SceneObject CanvasRoot(params ReadOnlySpan<SceneObject> widgets) => new SceneObject("Canvas")
        .With(new Canvas { ImageMaterial = Overlay("image"), TextMaterial = Letters(weight: 0.03f) }).Holding(widgets);

    /// <summary>A menu's canvas, whose widgets are placed from the middle of the screen.</summary>
    public static SceneObject MenuCanvas(params ReadOnlySpan<SceneObject> widgets) =>
        CanvasRoot(Group(widgets).At(CanvasSize / 2), Cover("Curtain", 1).With(new Curtain()).At(CanvasSize / 2));

    public static SceneObject Group(params ReadOnlySpan<SceneObject> widgets) => new SceneObject("Group").Holding(widgets);

    public static SceneObject Image(
        string name, Vector2 size, Material? material = null, Texture? picture = null, Color? color = null) =>
        new SceneObject(name)
            .With(new UiImage { Size = size, Material = material, Picture = picture, Color = color ?? Color.White });

    public static SceneObject Icon(Picture picture, float size, Color color) =>
        Image("Icon", new(size), picture: picture, color: color);

    /// <summary>Darkness over the whole screen.</summary>
    public static SceneObject Cover(string name, float opacity) =>
        Image(name, CanvasSize + new Vector2(4), color: Night.WithAlpha(opacity));

    public static SceneObject Veil(float opacity, float aside = 0) =>
        Image("MainBack", LayoutSize, Overlay("veil", Number("_Opacity", opacity), Number("_Aside", aside)));

    public static SceneObject Panel(float width, float height, float opacity = 0.82f) =>
        Image("Panel", new(width, height), Glass(Cyan.WithAlpha(0.6f), opacity, cut: Math.Clamp(height / 8, 12, 30)));

    public static SceneObject Rule(float width, float opacity = 0.5f) =>
        Image("Rule", new(width, 1.2f), Overlay("rule"), color: Cyan.WithAlpha(opacity));

    public static SceneObject Label(
        string text, float size, Color? color = null, float tracking = 0.03f, UiShadow? shadow = null) =>
        new SceneObject("Label").With(new UiText
        {
            Font = Typeface.Font,
            Text = text,
            FontSize = size,
            Color = color ?? Color.White,
            Tracking = tracking,
            Shadow = shadow,
        });

    /// <summary>Capitals set wide.</summary>
    public static SceneObject Heading(string text, float size, Color? color = null, UiShadow? shadow = null) =>
        Label(text, size, color, tracking: 0.2f, shadow);

    /// <summary>Where a screen tells of trouble with the saved scores and settings.</summary>
    public static SceneObject Notice() =>
        Label("", 19, Mist, shadow: Halo()).Named("PreferenceNotice").With(new NoticeLine()).At(0, -322);

    /// <summary>A dark halo, for letters that stand straight on the sky.</summary>
    public static UiShadow Halo() => new()
    {
        Color = Night.WithAlpha(0.5f),
        Offset = new(0, -1),
        Material = Letters(weight: 0.22f, softness: 0.26f),
    };

    public static SceneObject Button(string name, float width, float height, Color accent, float opacity = 0.7f) =>
        Control(Image(name, new(width, height), Glass(accent, opacity, cut: Math.Min(height / 4, 18))));

    public static SceneObject TextButton(string name, string text, Color accent) =>
        Button(name, width: 250, height: 64, accent).Holding(Heading(text, 21));

    /// <param name="icon">The width and height of the picture, and how far it is raised. A width below 0 mirrors it.</param>
    public static SceneObject RoundButton(string name, float diameter, Picture picture, Vector3 icon, float opacity = 0.62f) =>
        Control(Image(name, new(diameter), Glass(Cyan, opacity, Round, icon), picture));

    public static SceneObject Slider(string name, float width)
    {
        const float inset = 16;
        Material material = Overlay("slider", ("_FrameColor", Cyan), Number("_Inset", inset));
        var slider = new UiSlider { Inset = inset };
        return new SceneObject(name).With(
            new UiImage { Size = new(width, 52), Material = material, CatchesPointer = true }, slider,
            new ControlLook(material), new Watcher(() => material.SetFloat("_Value", slider.Value)));
    }

    public static SceneObject Stars(float size)
    {
        Material gold = Overlay("star");
        var row = new SceneObject("Stars").With(new StarScore());
        for (int i = 0; i < StarScore.STAR_MAX_NUM; i++)
            row.Holding(Image("Star", new(size), gold, InterfacePictures.Star_Back).At((i - 2) * size * 1.18f, 0));
        return row;
    }

    /// <summary>Makes an image a button whose material shows how it is being handled.</summary>
    public static SceneObject Control(SceneObject image) =>
        image.Clickable().With(new ControlLook(image.Get<UiImage>().Material!));
}
