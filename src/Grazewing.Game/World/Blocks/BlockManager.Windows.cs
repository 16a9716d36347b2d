namespace Grazewing.Game.World;

// The night city's lit windows: two to a block, under its roof on opposite faces.
public sealed partial class BlockManager
{
    const float WINDOW_RATE_XZ = 0.54f;
    const float WINDOW_RATE_Y = 0.033f;
    const float WINDOW_FACE_OFFSET = 0.01f;

    static float[] windowAlpha = [];

    SpriteBatcher windowSB = null!;

    /// <summary>The slot whose windows are next fitted to the moving camera.</summary>
    int windowStartIndex;

    void MakeWindows()
    {
        windowSB = new SpriteBatcher(2 * maxNum) { material = windowMaterial };
        windowSB.SkipUnseen();
        windowSB.AddColor();
        windowSB.SetColor_Random(0.7f, 1);
        windowAlpha = new float[maxNum];
        if (Stage != EnemyGenerator.Stage.S5)
            return;

        Array.Fill(windowAlpha, 1);
        windowStartIndex = 0;
        SetWindow(isUpdate: false, isAlphaUpdate: false, setAlpha: 1, maxNum);
    }

    /// <param name="isUpdate">Rewrites the windows in place; otherwise they are appended.</param>
    /// <param name="isAlphaUpdate">Gives them <paramref name="setAlpha"/>; an update then starts at the last batch.</param>
    void SetWindow(bool isUpdate, bool isAlphaUpdate, float setAlpha, int num)
    {
        if (Stage != EnemyGenerator.Stage.S5)
            return;

        if (isUpdate && isAlphaUpdate)
            windowStartIndex = old_startZ_Index;

        Vector3 camPos = MyCamera.GetCameraPosition();
        for (int i = 0; i < num; i++)
        {
            if (isAlphaUpdate)
                windowAlpha[windowStartIndex] = setAlpha;
            FitWindows(windowStartIndex, camPos, isUpdate);
            windowStartIndex = (windowStartIndex + 1) % maxNum;
        }

        windowSB.SetVerticesColors();
    }

    void FitWindows(int slot, Vector3 camPos, bool isUpdate)
    {
        Vector3 size = blockScale[slot];
        float roof = blockFacePlusY[slot];
        Vector3 camPosView = camPos - blockPos[slot] with { Y = roof - WINDOW_RATE_Y * size.Y };

        // Far windows grow, so that they stay visible; the redder half are a storey taller.
        float growth = 1 + camPosView.Length() / 600;
        Color tint = default;
        windowSB.GetColor1v(ref tint, 2 * slot);
        float height = growth * (2 + WINDOW_RATE_Y * size.Y) + (tint.R > 0.85f ? 2 : 0);
        Vector3 windowPos = blockPos[slot] with { Y = roof - 0.8f * height };

        bool isTower = windowPos.Y > 100;
        bool isOnSides = !isTower && slot % 2 == 1;
        (Vector3 normal, Vector3 across) = isOnSides ? (-Vector3.UnitX, -Vector3.UnitZ) : (-Vector3.UnitZ, Vector3.UnitX);
        (float faceWidth, float depth) = isOnSides ? (size.Z, size.X) : (size.X, size.Z);
        float width = growth * WINDOW_RATE_XZ * faceWidth * (isTower ? 0.8f : 1);
        float opacity = MathF.Abs(Vector3.Dot(camPosView.Unit(), normal)) * windowAlpha[slot] * 0.6f;

        for (int sprite = 2 * slot; sprite < 2 * slot + 2; sprite++, normal = -normal, across = -across)
        {
            Vector3 center = windowPos + normal * (depth / 2 + WINDOW_FACE_OFFSET);
            if (isUpdate)
                windowSB.Update(center, Vector3.UnitY, across, height, width, sprite);
            else
                windowSB.Create_A(center, Vector3.UnitY, across, height, width);
            windowSB.Update_ColorAlpha(opacity, sprite);
        }
    }
}
