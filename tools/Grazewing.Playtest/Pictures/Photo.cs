/*
 * Holds a picture as packed RGB bytes, top row first, and does the reading, comparing, scaling and
 * saving on them. Device pixels arrive upside down with an alpha channel, and are turned over and
 * stripped of it on the way in. Scaling averages blocks of the source through the indexer, while
 * pasting copies whole rows of bytes.
 */
using StbImageWriteSharp;

namespace Grazewing.Playtest;

/// <summary>An opaque picture, addressed from its top left.</summary>
public sealed class Photo(int width, int height)
{
    readonly byte[] rgb = new byte[width * height * 3];

    public int Width => width;
    public int Height => height;

    /// <summary>Red, green and blue from 0 to 1.</summary>
    public Vector3 this[int x, int y]
    {
        get
        {
            int at = (y * width + x) * 3;
            return new Vector3(rgb[at], rgb[at + 1], rgb[at + 2]) / 255;
        }
        set
        {
            // Adding a half rounds to the nearest byte, so that a colour read and written back is
            // unchanged. Channels must lie within 0 to 1, as nothing clamps them.
            for (int channel = 0; channel < 3; channel++)
                rgb[(y * width + x) * 3 + channel] = (byte)(value[channel] * 255 + 0.5f);
        }
    }

    /// <summary>From RGBA bytes whose bottom row comes first.</summary>
    public static Photo FromDevice(int width, int height, byte[] rgba)
    {
        var photo = new Photo(width, height);
        for (int y = 0; y < height; y++)
        {
            // In a picture 720 high, row 0 is read from device row 719; copying three bytes of
            // each four drops the alpha.
            for (int x = 0; x < width; x++)
                rgba.AsSpan(((height - 1 - y) * width + x) * 4, 3).CopyTo(photo.rgb.AsSpan((y * width + x) * 3));
        }

        return photo;
    }

    /// <summary>
    /// The rectangle must lie inside the photo and hold at least one pixel, or the division has no
    /// meaning.
    /// </summary>
    public Vector3 Mean(int left, int top, int across, int down)
    {
        Vector3 sum = Vector3.Zero;
        for (int y = top; y < top + down; y++)
        {
            for (int x = left; x < left + across; x++)
                sum += this[x, y];
        }

        return sum / (across * down);
    }

    /// <summary>How many pixels differ from another photo's of the same size by more than the level in any channel.</summary>
    public int PixelsUnlike(Photo other, float level)
    {
        int unlike = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Vector3 gap = Vector3.Abs(this[x, y] - other[x, y]);
                unlike += MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) > level ? 1 : 0;
            }
        }

        return unlike;
    }

    /// <summary>Scaled to just fit a frame.</summary>
    public Photo Within(int across, int down) => Shrunk(Math.Min((float)across / width, (float)down / height));

    public Photo Shrunk(float scale)
    {
        // The small addition keeps a product such as 539.9999 from being cut down to 539.
        var small = new Photo((int)(width * scale + 0.01f), (int)(height * scale + 0.01f));
        for (int y = 0; y < small.Height; y++)
        {
            for (int x = 0; x < small.Width; x++)
            {
                (int left, int top) = (x * width / small.Width, y * height / small.Height);
                (int right, int bottom) = ((x + 1) * width / small.Width, (y + 1) * height / small.Height);
                // Blocks meet without gaps or overlap when shrinking: five columns made into two
                // average columns 0 to 1 and 2 to 4. When enlarging, a block may come out empty,
                // so it is widened to one pixel.
                small[x, y] = Mean(left, top, Math.Max(right - left, 1), Math.Max(bottom - top, 1));
            }
        }

        return small;
    }

    /// <summary>
    /// The other photo must fit inside this one: a row that is too wide would run on into the next.
    /// </summary>
    public void Paste(Photo other, int left, int top)
    {
        for (int y = 0; y < other.Height; y++)
            other.rgb.AsSpan(y * other.Width * 3, other.Width * 3).CopyTo(rgb.AsSpan(((top + y) * width + left) * 3));
    }

    /// <summary>As a PNG, unless the path ends in ".jpg".</summary>
    public void Save(string path)
    {
        using FileStream file = File.Create(path);
        // The match is case-sensitive, so ".JPG" is written as a PNG.
        if (Path.GetExtension(path) == ".jpg")
            new ImageWriter().WriteJpg(rgb, width, height, ColorComponents.RedGreenBlue, file, quality: 92);
        else
            new ImageWriter().WritePng(rgb, width, height, ColorComponents.RedGreenBlue, file);
    }
}
