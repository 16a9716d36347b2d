/*
 * Runs the sounds command, which saves each effect and then each piece of music as a WAV file and
 * reports the paths. Save writes the header by hand, so the order and byte size of its writes are
 * the file format.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Grazewing.Playtest;

/// <summary>Writes out everything there is to hear.</summary>
static class SoundsVerb
{
    public static Command Command()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the sounds go", Required = true };
        var command = new Command("sounds", "Writes every clip as a 16-bit WAV named after it") { folder };
        command.SetAction(given =>
        {
            DirectoryInfo directory = given.GetRequiredValue(folder);
            directory.Create();
            string[] files = [.. SoundLibrary.Effects.Concat(SoundLibrary.Music).Select(clip => Save(clip, directory))];
            return Report.Print(new { files });
        });
        return command;
    }

    static string Save(SoundClip clip, DirectoryInfo directory)
    {
        // The 36 counts what follows the size field besides samples: 4 for WAVE, 8 + 16 for the
        // format chunk, 8 for the data chunk's heading.
        const int formatBytes = 16, headerBytesAfterSize = 36;
        const short plainSamples = 1, bitsPerSample = 16;
        ReadOnlySpan<byte> samples = MemoryMarshal.AsBytes(clip.Prepare().AsSpan());
        // One sample for every channel, so stereo gives 2 * 2 = 4 bytes.
        int frameBytes = clip.Channels * sizeof(short);

        string path = Path.Combine(directory.FullName, clip.Name + ".wav");
        using var file = new BinaryWriter(File.Create(path));
        // The u8 literals go out as bare bytes; a string would get a length prefix.
        file.Write("RIFF"u8);
        file.Write(headerBytesAfterSize + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(plainSamples);
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
        return path;
    }
}
