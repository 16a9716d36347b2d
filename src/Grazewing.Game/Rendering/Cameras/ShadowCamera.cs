namespace Grazewing.Game.Rendering;

/// <summary>Publishes what one of the sun's cameras saw, for shaders to find their shadows in.</summary>
/// <param name="suffix">Tells this camera's global shader values from the other's.</param>
public abstract class ShadowCamera(string suffix) : CameraScript
{
    readonly string matrixName = "_LightVP" + suffix;
    readonly string valueName = "_LightShadowValue" + suffix;
    readonly string biasName = "_LightShadowBias" + suffix;
    readonly string textureName = "_LightDepthTex" + suffix;

    Camera? lightCamera;

    protected RenderTarget? Depth => lightCamera?.Target;

    protected override void OnStart() => lightCamera = Object.Get<Camera>();

    protected void Publish(RenderTarget? depth, float value, float bias)
    {
        if (lightCamera is null)
            return;
        Drawing.Globals.SetMatrix(matrixName, lightCamera.View * lightCamera.Projection);
        Drawing.Globals.SetFloat(valueName, value);
        Drawing.Globals.SetFloat(biasName, bias);
        Drawing.Globals.SetTexture(textureName, depth);
    }
}
