/*
 * Compiles short scores with the real content build in a temporary folder and measures the samples
 * that come out, so no reference recordings are needed. Synthesise goes through Build, which puts
 * the Tone patch in front of the score, and then through Samples, which reads the WAV data. The
 * test for mistakes stops at Build and looks at its problems, and the last test reads the game's
 * built sounds instead.
 */
using System.Runtime.InteropServices;
using Vestra.Content;
using Vestra.Content.Audio;

namespace Vestra.Tests;

public sealed class SoundCompilerTests : IDisposable
{
    const int MusicRate = 22050;
    const string Tone = "patch tone\n  sine\n";

    readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    [Theory]
    [InlineData("Am A/C#", "tone: a4 . [e5 -] c#5", 440, 0, 659, 554)]
    [InlineData("Am A/C#", "tone@c4 +12: 1 3 0 -", 880, 1047, 554, 554)]
    [InlineData("Am A/C#", "tone .00001: a5 e5 a5 e5\n  tone: under", 659, 523, 659, 554)]
    [InlineData("C#dim7", "tone@c4: 1 3 5 7", 277, 330, 392, 466)]
    public void EachBeatSoundsItsWrittenPitch(string chords, string part, params int[] hertz)
    {
        // At tempo 60 a beat lasts one second, which is MusicRate samples.
        var samples = Synthesise($"loop test tempo=60 room=.0001\n  chords: {chords}\n  {part}");

        Assert.Equal(4 * MusicRate, samples.Length);
        for (var beat = 0; beat < 4; beat++)
        {
            var half = samples.AsSpan(beat * MusicRate + MusicRate / 4, MusicRate / 2).ToArray();
            // A sine passes a level twice per cycle, so half a second at 440 Hz gives 440
            // crossings. The level is 100 rather than 0 so that a faint tail does not count during
            // a rest.
            var crossings = half.Zip(half.Skip(1)).Count(pair => pair.First < 100 != pair.Second < 100);
            Assert.InRange(crossings, hertz[beat] - 3, hertz[beat] + 3);
        }
    }

    [Fact]
    public void ALoopCarriesItsTailOverTheSeam()
    {
        var samples = Synthesise("loop test room=.8\n  chords: C\n  tone: . . . c3");

        Assert.True(samples[..2000].Max() > 200, "The room should still ring at the start.");
        // The jump across the seam may be hardly larger than the steepest step between neighbours
        // close to it; a bigger one would be heard as a click.
        var steepest = samples[..200].Concat(samples[^200..]).Chunk(2).Max(pair => Math.Abs(pair[0] - pair[1]));
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= steepest + 2);
    }

    [Theory]
    [InlineData("loop test\n  chords: C | G | C\n  tone: 1 | 5", 5, "2 bars")]
    [InlineData("loop test\n  chords: Hm", 4, "'Hm'")]
    [InlineData("loop test\n  chords: C\n  tone: c4 [d4", 5, "'['")]
    [InlineData("loop test\n  chords: C\n  kazoo: c4", 5, "'kazoo'")]
    [InlineData("effect test\n  noise dekay=1", 4, "'dekay'")]
    [InlineData("effect test", 3, "silent")]
    public void AMistakeNamesItsLine(string score, int line, string mention)
    {
        var problem = Assert.Single(Build(score).Problems);

        Assert.Equal(("content/sound/test.score", line), (problem.File, problem.Line));
        Assert.Contains(mention, problem.Message);
    }

    [Fact]
    public void EverySoundInTheGamesTablesIsBuiltAudibleAndUnclipped()
    {
        var names = SoundManager
            .BGM_FILE_NAMES.Concat(SoundManager.JINGLE_FILE_NAMES)
            .Concat(SoundManager.SE_FILE_NAMES.Select(se => se.fileName))
            .Where(name => name != "");

        Assert.All(names, name => Assert.InRange(Samples(BuiltContent.Resources, name).Max(), 2000, 24000));
    }

    /// <summary>
    /// Skips the 44 bytes of a plain WAV header and reads the rest as 16-bit samples.
    /// </summary>
    static short[] Samples(string resources, string name) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes($"{resources}/Sounds/{name}.wav").AsSpan(44)).ToArray();

    BuildResult Build(string score)
    {
        Directory.CreateDirectory($"{root.Path}/content/sound");
        File.WriteAllText($"{root.Path}/content/sound/test.score", Tone + score);
        return ContentBuild.Run(root.Path, $"{root.Path}/out", new SoundCompiler());
    }

    short[] Synthesise(string score)
    {
        Assert.Empty(Build(score).Problems);
        return Samples($"{root.Path}/out/resources", "test");
    }
}
