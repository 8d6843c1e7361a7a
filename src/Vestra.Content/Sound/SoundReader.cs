/*
 * Reads a file line by line into sounds, adding patches to the caller's dictionary and phrases to
 * its own. A line that is not indented is a heading, which points readBody at the new sound or
 * patch; the indented lines below go there until the next heading. Names are resolved as each line
 * is read, so phrases and patches must be defined above their use. A mistake in any line is caught
 * in Read, which adds the line number and stops the file.
 */
using System.Text.RegularExpressions;

namespace Vestra.Content.Audio;

/// <summary>Reads the text format of docs/sound.md. The patches it meets are added to those it was given.</summary>
sealed partial class SoundReader(Dictionary<string, Patch> patches)
{
    readonly Dictionary<string, string> phrases = [];

    /// <summary>Takes the indented lines under the latest heading.</summary>
    Action<string>? readBody;

    /// <summary>The sounds that a file defines.</summary>
    /// <exception cref="ContentException">The text has a mistake.</exception>
    public List<Sound> Read(SourceFile file)
    {
        var sounds = new List<Sound>();
        foreach (var (index, raw) in file.Lines.Index())
        {
            // Comments go first, so a line holding only a comment counts as blank and does not end
            // the body above it.
            var line = Comment().Replace(raw, "").TrimEnd();
            try
            {
                if (line.Length == 0)
                    continue;
                if (char.IsWhiteSpace(line[0]))
                    (readBody ?? throw new SoundMistake("an indented line needs a heading above it"))(line.Trim());
                else if (ReadHeading(line, index + 1) is { } sound)
                    sounds.Add(sound);
            }
            catch (SoundMistake mistake)
            {
                throw mistake.At(file, index + 1);
            }
        }
        return sounds;
    }

    Sound? ReadHeading(string text, int line)
    {
        // Cleared before anything else, so that an indented line under a phrase is refused instead
        // of joining the previous sound.
        readBody = null;
        if (text.StartsWith('$') && text.Split(':', 2) is [var name, var bars])
        {
            // The text is expanded before it is stored, so a phrase may use earlier ones and a
            // single replacement is enough later. The key keeps its "$", as the matches of Phrase
            // do.
            Define(phrases, name, Expand(bars));
            return null;
        }
        var heading = new SoundLine(Words(text));
        Sound? sound = heading.NextWord() switch
        {
            "loop" => Begin(new MusicSound(heading, line, loops: true)),
            "once" => Begin(new MusicSound(heading, line, loops: false)),
            "effect" => Begin(new EffectSound(heading, line)),
            "patch" => BeginPatch(heading.NextWord()),
            var other => throw new SoundMistake($"'{other}' is not a heading", "use loop, once, effect or patch"),
        };
        // The constructors above have taken their settings by now, so whatever is left is unknown
        // to this kind of heading.
        heading.RequireAllRead();
        return sound;
    }

    Sound Begin(MusicSound music)
    {
        readBody = line => ReadPart(music.Score, line);
        return music;
    }

    Sound Begin(EffectSound effect)
    {
        readBody = line => ReadLayer(effect.Patch, line);
        return effect;
    }

    Sound? BeginPatch(string name)
    {
        var patch = new Patch();
        // The patch is known before its layers are read, so a layer can name the patch it belongs
        // to; ReadLayer refuses that.
        Define(patches, name, patch);
        readBody = line => ReadLayer(patch, line);
        return null;
    }

    void ReadLayer(Patch patch, string line)
    {
        var layer = new Layer(Words(line), patches);
        if (layer.Played == patch)
            throw new SoundMistake("a patch cannot play itself");
        patch.Layers.Add(layer);
    }

    void ReadPart(Score score, string line)
    {
        // Splits at the first colon only. The name must not be empty, because Player.Parse reads
        // its first word unchecked.
        if (line.Split(':', 2) is not [{ Length: > 0 } who, var bars])
            throw new SoundMistake("a part is written 'instrument: bars'");
        // This starts a new section, which has to exist before AddPart accepts any part.
        if (who == "chords")
            score.AddSection(new Bars(Expand(bars)));
        else
            score.AddPart(Player.Parse(Words(who), patches), Expand(bars));
    }

    /// <summary>
    /// The text is trimmed because AddPart compares the whole of it with "same" and "under".
    /// </summary>
    string Expand(string bars) =>
        Phrase()
            .Replace(
                bars.Trim(),
                name =>
                    phrases.GetValueOrDefault(name.Value)
                    ?? throw new SoundMistake($"there is no phrase {name}", "define it above")
            );

    static void Define<T>(Dictionary<string, T> known, string name, T value)
    {
        if (!known.TryAdd(name, value))
            throw new SoundMistake($"'{name}' is defined twice", "rename one");
    }

    static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    // A "#" within a word is a sharp.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"\$\w+")]
    private static partial Regex Phrase();
}
