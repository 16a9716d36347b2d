namespace Grazewing.Tests;

public class CopyTests
{
    /// <summary>Stretched by a whole factor, as from Low to the window, and by an uneven one, as from Normal.</summary>
    [Theory]
    [InlineData(10, 6)]
    [InlineData(8, 5)]
    public void A_stretched_copy_filters_between_the_pictures_own_pixels(int width, int height)
    {
        const int Across = 4, Down = 3;
        byte[] stretched = Photographer.With(device =>
        {
            var small = new RenderTarget(Across, Down);
            var large = new RenderTarget(width, height);
            device.SetTarget(small);
            for (int y = 0; y < Down; y++)
            {
                for (int x = 0; x < Across; x++)
                {
                    device.Clip(new System.Drawing.Rectangle(x, y, 1, 1));
                    device.Clear(Level(x, y), depth: false);
                }
            }

            device.Clip(null);
            device.Copy(small, large);
            return device.ReadPixels(large);
        });

        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Clamped to the edge, as the pictures' samplers are.
                float u = Math.Clamp((x + 0.5f) * Across / width - 0.5f, 0, Across - 1);
                float v = Math.Clamp((y + 0.5f) * Down / height - 0.5f, 0, Down - 1);
                (int left, int bottom) = ((int)MathF.Min(u, Across - 2), (int)MathF.Min(v, Down - 2));
                (float across, float up) = (u - left, v - bottom);
                float expected = float.Lerp(
                    float.Lerp(Level(left, bottom).R, Level(left + 1, bottom).R, across),
                    float.Lerp(Level(left, bottom + 1).R, Level(left + 1, bottom + 1).R, across), up);
                // A software renderer's fast path weighs the four pixels in steps of its own, a level or two off.
                Assert.InRange(stretched[(y * width + x) * 4], expected * 255 - 3, expected * 255 + 3);
            }
        }

        static Color Level(int x, int y) => new((x * 3 + y * 5) % 7 / 6f, 0, 0, 1);
    }
}
