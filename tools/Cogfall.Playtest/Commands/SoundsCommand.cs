/*
 * Writes each music and effect clip to the given folder as a WAV named after the clip. The whole
 * list is prepared before the first write, and each write runs in its own Attempt under the clip's
 * name.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

internal sealed class SoundsCommand : PlaytestCommand
{
    private readonly Argument<string> _folder;

    public SoundsCommand() : base("sounds", "Writes a WAV of every clip.") => _folder = Folder("Where the sounds go.");

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        var folder = Directory.CreateDirectory(arguments.GetValue(_folder)!).FullName;
        List<AudioClip> clips = [.. Sound.Music, .. Sound.Effects];
        clips.ForEach(clip => clip.Prepare());
        var files = 0;
        foreach (var clip in clips)
        {
            Attempt(clip.Name, () =>
            {
                WriteWave(Path.Combine(folder, clip.Name + ".wav"), clip.Samples);
                // Comes after the write, so a clip whose write throws is not counted.
                files++;
            });
        }
        report["files"] = files;
    }

    /// <summary>Mono, 16 bits.</summary>
    private static void WriteWave(string path, float[] samples)
    {
        // Typed short because BinaryWriter picks its overload by type: an int would take four
        // bytes and shift the rest of the header.
        const short Pcm = 1, Channels = 1, SampleBytes = sizeof(short);
        // The RIFF size leaves out its own first 8 bytes: 4 + 24 + 8 = 36, so 100 samples give
        // 236.
        const int FormatBytes = 16, HeaderBytes = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length * SampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * SampleBytes);
        // Clamped first, since 1.5 would scale to about 49150, beyond a short.
        foreach (var sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
