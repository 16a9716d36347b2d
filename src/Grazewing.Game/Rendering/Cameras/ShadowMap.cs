namespace Grazewing.Game.Rendering;

/// <summary>Publishes what the sun's camera saw, for shaders to find their shadows in.</summary>
public sealed class ShadowMap : CameraScript
{
    public float shadowValue = 0.5f;
    public float shadowBias = 0.001f;

    Camera? lightCamera;
    RenderTarget? lightDepthTexture;

    protected override void OnStart()
    {
        lightCamera = Object.Get<Camera>();
        lightDepthTexture = lightCamera.Target;
    }

    protected override void OnAfterRender()
    {
        if (lightCamera is null)
            return;
        Drawing.Globals.SetMatrix("_LightVP", lightCamera.View * lightCamera.Projection);
        Drawing.Globals.SetFloat("_LightShadowValue", shadowValue);
        Drawing.Globals.SetFloat("_LightShadowBias", shadowBias);
        Drawing.Globals.SetTexture("_LightDepthTex", lightDepthTexture);
    }
}
