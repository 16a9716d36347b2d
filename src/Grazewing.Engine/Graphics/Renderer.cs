using System.Drawing;

namespace Grazewing.Engine;

/// <summary>Makes the picture of the last step: every running camera in order, then the canvases.</summary>
public sealed class Renderer(IGraphicsDevice device)
{
    /// <summary>Shaders lose precision as their time grows. Whatever drifts in steps of 0.0001 a second loops unseen.</summary>
    const float ShaderTimeLoop = 10_000;

    /// <summary>How far a coarser mesh may stray from the true one, at the worst of its points.</summary>
    const float UnseenPixels = 0.7f;

    readonly List<Camera> cameras = [];
    readonly List<CameraScript> scripts = [];
    readonly List<(DrawItem Item, int Sequence)> seen = [];
    readonly Viewpoint viewpoint = new();
    readonly KeptPictures kept = new();

    // The screen's cameras share one stage to draw on, so that each finds the depth the one before it left.
    RenderTarget stage = new(1, 1);
    RenderTarget picture = new(1, 1);
    readonly DisplayPicture display = new();
    RenderTarget? depthSource;
    RenderTarget? depthCopy;

    internal IGraphicsDevice Device => device;

    /// <summary>Where this picture's display may show something, once it has been drawn.</summary>
    internal DisplayCover? DisplayCover { get; private set; }

    /// <summary>
    /// Draws into the output given, as a rule the window, or else into a picture of its own. An output of another size than
    /// the screen's gets that picture stretched, which costs less than drawing the last passes at its size.
    /// </summary>
    /// <returns>The picture drawn.</returns>
    public RenderTarget Draw(RenderTarget? output = null)
    {
        Drawing.Renderer = this;
        Drawing.Pictures++;
        Drawing.Globals.SetFloat("uTime", Drawing.Time % ShaderTimeLoop);
        if ((picture.Width, picture.Height) != (Screen.Width, Screen.Height))
        {
            picture = new RenderTarget(Screen.Width, Screen.Height);
            stage = new RenderTarget(Screen.Width, Screen.Height, TargetFormat.ColorAndDepth) { Smooth = true };
        }

        RenderTarget drawn = output is { } given && (given.Width, given.Height) == (picture.Width, picture.Height)
            ? given
            : picture;
        GatherCameras();
        kept.Begin();
        Camera? last = cameras.FindLast(static camera => camera.Target is null);
        ImageEffect? finish = last is null ? null : LastEffectOf(last);
        DisplayCover = null;
        if (finish is { LaysDisplay: true })
        {
            display.Draw(device);
            Drawing.Globals.SetTexture("uDisplay", display.Target);
            DisplayCover = display.Cover;
        }
        else if (last is null || finish is not null)
        {
            device.SetTarget(drawn);
            device.Clear(Color.Black, depth: false);
        }

        foreach (Camera camera in cameras)
            DrawCamera(camera, camera == last ? drawn : picture);

        if (finish is not { LaysDisplay: true })
        {
            device.SetTarget(drawn);
            DrawCanvases();
        }

        if (output is not null && drawn != output)
            device.Copy(drawn, output);
        return output ?? drawn;
    }

    /// <summary>
    /// Draws once, unseen, with a shader that the game may need later, so that compiling it stalls no picture in play.
    /// For use between pictures; false when there is none left.
    /// </summary>
    public bool RehearseNextShader()
    {
        if (!Drawing.Unrehearsed.TryDequeue(out Material? material))
            return false;

        device.SetTarget(stage);
        for (int pass = 0; pass < material.Passes.Count; pass++)
            device.Draw(Drawing.UnitQuad, material, pass, Drawing.Globals);
        return true;
    }

    /// <summary>Copies the scene's depth the first time a shader wants it, which may unset the device's target.</summary>
    internal bool Prepare(Material material)
    {
        if (depthSource is null || depthCopy is not null || !material.Shader.ReadsSceneDepth)
            return false;

        depthCopy = Drawing.TakeTarget(depthSource.Width, depthSource.Height, TargetFormat.Depth);
        device.Copy(depthSource, depthCopy);
        Drawing.Globals.SetTexture("uSceneDepth", depthCopy);
        return true;
    }

    void DrawCanvases()
    {
        Drawing.Globals.SetMatrix("uViewProjection",
            Matrix4x4.CreateOrthographicOffCenter(0, Canvas.Width, 0, Canvas.Height, -1, 1));
        foreach (Component component in Schedule.All<Canvas>())
        {
            if (component is Canvas { IsRunning: true } canvas)
                canvas.Draw(device);
        }
    }

    static ImageEffect? LastEffectOf(Camera camera)
    {
        IReadOnlyList<Component> components = camera.Object.Components;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is ImageEffect { IsRunning: true } effect)
                return effect;
        }

        return null;
    }

    void GatherCameras()
    {
        cameras.Clear();
        foreach (Component component in Schedule.All<Camera>())
        {
            if (component is not Camera { IsRunning: true } camera)
                continue;
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
    }

    /// <param name="screen">Where the picture goes when the camera has no target of its own.</param>
    void DrawCamera(Camera camera, RenderTarget screen)
    {
        scripts.Clear();
        for (int i = 0; i < camera.Object.Components.Count; i++)
        {
            if (camera.Object.Components[i] is CameraScript { IsRunning: true } script)
                scripts.Add(script);
        }

        viewpoint.Take(camera, (camera.Target ?? stage).Height);
        Gather(camera);
        bool isKept = kept.Prepare(camera, seen, device, out ReadOnlySpan<Rectangle> redrawn);
        RenderTarget surface = camera.Target ?? stage, destination = camera.Target ?? screen;
        depthSource = camera.HasDepthTexture ? surface : null;
        Publish(camera, surface);
        if (camera.Beneath is { Target: { } beneath })
            device.Copy(beneath, surface);
        device.SetTarget(surface);
        foreach (CameraScript script in scripts)
            script.OnBeforeRender();

        if (!isKept)
        {
            DrawSeen(camera, surface);
        }
        else
        {
            foreach (Rectangle area in redrawn)
            {
                device.Clip(area);
                viewpoint.Narrow(camera, area, surface.Width, surface.Height);
                DrawSeen(camera, surface);
            }

            device.Clip(null);
        }

        foreach (CameraScript script in scripts)
            script.OnAfterRender();
        RunEffects(surface, destination);

        if (depthCopy is not null)
            Drawing.ReleaseTarget(depthCopy);
        depthSource = depthCopy = null;
    }

    void DrawSeen(Camera camera, RenderTarget surface)
    {
        // The sky and what always hides the rest of it leave no pixel undrawn, so its colour would only be painted over.
        if (camera.Clear != CameraClear.Nothing && camera.Beneath is null)
            device.Clear(camera.Clear == CameraClear.Sky ? null : camera.Background, depth: true);
        foreach ((DrawItem item, _) in seen)
        {
            if (Prepare(item.Material))
                device.SetTarget(surface);
            if (item.Visual is null)
                Drawing.Globals.SetMatrix("uModel", Matrix4x4.CreateTranslation(item.Origin));
            item.Visual?.Bind(Drawing.Globals);
            item.Mesh.PickFor(viewpoint);
            DrawPasses(item.Mesh, item.Material);
            if (item.Material.Order == DrawOrder.Backdrop)
                device.Flush();
        }
    }

    void DrawPasses(Mesh mesh, Material material)
    {
        if (mesh.PickedRuns.Count == 0 || material.Passes.Count == 1)
        {
            for (int pass = 0; pass < material.Passes.Count; pass++)
                device.Draw(mesh, material, pass, Drawing.Globals);
            return;
        }

        foreach (PickedRun run in mesh.PickedRuns.Items)
        {
            mesh.DrawnRun = run;
            device.Draw(mesh, material, run.Pass, Drawing.Globals);
        }

        mesh.DrawnRun = null;
    }

    static void Publish(Camera camera, RenderTarget surface)
    {
        float halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        ShaderValues globals = Drawing.Globals;
        globals.SetMatrix("uViewProjection", camera.View * camera.Projection);
        globals.SetVector("uCameraPosition", new Vector4(camera.Object.Position, 1));
        globals.SetVector("uCameraRight", new Vector4(camera.Object.Right, 0));
        globals.SetVector("uCameraUp", new Vector4(camera.Object.Up, 0));
        globals.SetVector("uCameraForward", new Vector4(camera.Object.Forward, 0));
        globals.SetVector("uLens", new Vector4(halfHeight * camera.Aspect, halfHeight, camera.Near, camera.Far));
        globals.SetVector("uTargetSize", new Vector4(surface.Width, surface.Height, 0, 0));
    }

    void Gather(Camera camera)
    {
        seen.Clear();
        if (camera is { Clear: CameraClear.Sky, Sky: { } sky })
            seen.Add((new DrawItem(camera.SkyMesh ?? Drawing.UnitQuad, sky, 0), 0));

        foreach (Component component in Schedule.All<Visual>())
        {
            if (component is not Visual { IsRunning: true } visual || !viewpoint.Sees(visual.Mesh.Bounds, visual.Object.ToWorld))
                continue;

            float unseenError = UnseenPixels * viewpoint.PixelSizeAt(visual.Object.Position) / visual.Object.ToWorld.X.Length();
            Offer(camera, new DrawItem(visual.Mesh.Within(unseenError), visual.Material, visual.Layer, visual));
            for (int i = 0; i < visual.Extras.Count; i++)
            {
                (Mesh mesh, Material material, int layer) = visual.Extras[i];
                Offer(camera, new DrawItem(mesh.Within(unseenError), material, layer, visual));
            }
        }

        foreach (DrawItem item in Drawing.Submitted)
            Offer(camera, item);

        seen.Sort(static (a, b) => (a.Item.Material.Order, a.Sequence).CompareTo((b.Item.Material.Order, b.Sequence)));
    }

    void Offer(Camera camera, DrawItem item)
    {
        if ((camera.LayerMask >> item.Layer & 1) == 0 || item.Mesh.DrawnIndexCount == 0)
            return;
        if ((camera.Substitute is null ? item.Material : camera.Substitute(item.Material)) is { } material)
            seen.Add((item with { Material = material }, seen.Count));
    }

    void RunEffects(RenderTarget surface, RenderTarget destination)
    {
        int last = scripts.FindLastIndex(static script => script is ImageEffect);
        RenderTarget source = surface;

        // A multisampled target can't be sampled, and no target can be read while it is written.
        if (last >= 0 && (surface == destination || (surface.Smooth && device.SmoothsEdges)))
            device.Copy(surface, source = Drawing.TakeTarget(surface.Width, surface.Height));
        else if (last < 0 && surface != destination)
            device.Copy(surface, destination);

        for (int i = 0; i <= last; i++)
        {
            if (scripts[i] is not ImageEffect effect)
                continue;
            RenderTarget next = i == last ? destination : Drawing.TakeTarget(surface.Width, surface.Height);
            effect.OnRenderImage(source, next);
            if (source != surface)
                Drawing.ReleaseTarget(source);
            source = next;
        }
    }
}
