/*
 * Reads the patch files, then the score files, and registers one wave resource for each sound.
 * Patches must come first, because score lines look them up by name as they are read. Rendering is
 * left to a callback, handed to the build with a fingerprint of the inputs.
 */
namespace Vestra.Content.Audio;

/// <summary>Synthesises every sound in the ".score" files of content/sound.</summary>
public sealed class SoundCompiler : IContentCompiler
{
    public void Compile(BuildContext build)
    {
        var patchFiles = build.Sources("sound", "*.patches");
        var shared = new Dictionary<string, Patch>();
        foreach (var file in patchFiles)
            Emit(build, file, shared, Fingerprint.Of(patchFiles));
        // Each score gets its own copy of the shared patches, so those it defines stay unknown to
        // the other scores.
        foreach (var file in build.Sources("sound", "*.score"))
            Emit(build, file, new(shared), Fingerprint.Of(patchFiles, file));
    }

    static void Emit(BuildContext build, SourceFile file, Dictionary<string, Patch> patches, Fingerprint inputs)
    {
        foreach (var sound in new SoundReader(patches).Read(file))
            build.Emit($"resources/Sounds/{sound.Name}.wav", inputs, () => Synthesise(file, sound));
    }

    static byte[] Synthesise(SourceFile file, Sound sound)
    {
        try
        {
            return WaveFile.Encode(sound.Render());
        }
        catch (SoundMistake mistake)
        {
            // Rendering works on a whole sound, so a mistake found here is reported at the sound's
            // heading.
            throw mistake.At(file, sound.Line);
        }
    }
}
