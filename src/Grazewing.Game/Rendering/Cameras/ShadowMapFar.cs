namespace Grazewing.Game.Rendering;

/// <summary>As <see cref="ShadowMap"/>, for the coarser camera that covers the distance.</summary>
public sealed class ShadowMapFar : CameraScript
{
    public float shadowValueFar = 0.5f;
    public float shadowBiasFar = 0.001f;

    Camera? lightCamera;
    RenderTarget? lightDepthTextureFar;

    protected override void OnStart()
    {
        lightCamera = Object.Get<Camera>();
        lightDepthTextureFar = lightCamera.Target;
    }

    protected override void OnAfterRender()
    {
        if (lightCamera is null)
            return;
        Drawing.Globals.SetMatrix("_LightVP_Far", lightCamera.View * lightCamera.Projection);
        Drawing.Globals.SetFloat("_LightShadowValue_Far", shadowValueFar);
        Drawing.Globals.SetFloat("_LightShadowBias_Far", shadowBiasFar);
        Drawing.Globals.SetTexture("_LightDepthTex_Far", lightDepthTextureFar);
    }
}
