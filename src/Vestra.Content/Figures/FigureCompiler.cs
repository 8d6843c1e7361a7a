/*
 * Emits the portraits, icons, battle and map figures and weapons, along with text files that list
 * the forms and describe the rigs. Compile loads the wardrobe, rigs, roster and builds once and
 * passes them on. A figure joins a rig to a look, and Emit receives a fingerprint of what the
 * picture depends on together with a delegate that draws it. Anything new that changes a drawing
 * therefore belongs in its fingerprint too.
 */
namespace Vestra.Content.Figures;

/// <summary>Draws every portrait, icon, map figure, fighter and weapon from the shared parts, and writes the rigs.</summary>
public sealed class FigureCompiler : IContentCompiler
{
    /// <summary>
    /// Wardrobe also derives the folder of the piece drawings from this.
    /// </summary>
    internal const string Folder = "art/figures";

    /// <summary>From here on a class has one sheet for both sides.</summary>
    const int FirstBeastClass = 2000;
    /// <summary>
    /// Ends the range of beasts, which IsBeast takes as 2000 to 2999; the storage icon borrows the
    /// rig of this id.
    /// </summary>
    const int FirstObjectClass = 3000;

    public void Compile(BuildContext build)
    {
        var wardrobe = new Wardrobe(build);
        var rigs = new RigLibrary(build);
        var roster = new Roster(build, wardrobe);
        var builds = new Builds(build);

        // Gathered over all characters, because they are written as one file after the loop.
        var forms = new List<string>();
        foreach (var character in roster.Characters)
            forms.AddRange(EmitPortraits(build, wardrobe, rigs, builds, roster, character));
        build.Emit("resources/Figures/portraits.txt", string.Join(' ', forms));
        EmitIcon(build, "storage", rigs.Of(FirstObjectClass), wardrobe.Alone("body/storage"));

        // Classes below 2000 are drawn in blue and in red. The others are drawn once, with the red
        // palette, and SheetName leaves the side out of their name.
        foreach (var (classId, character) in roster.Pairs())
        foreach (var side in (string[])(classId < FirstBeastClass ? ["blue", "red"] : ["red"]))
        {
            var rig = rigs.Of(classId);
            var look = builds.Of(classId, rig, wardrobe.LookOf(classId, character, side));
            // Dressed from the finished look, so the map figure keeps the build set just above.
            var onMap = wardrobe.OnMap(look, classId);
            var name = SheetName(classId, character, side);
            // No clip prefix is given, so no clip counts towards the battle sheet's fingerprint;
            // the map sheet counts those that begin with "map_".
            Emit(build, BattlePath(name), Inputs(rig, look), () => BattleSheet.Draw(rig, look));
            Emit(build, MapPath(name), Inputs(rig, onMap, "map_"), () => MapSheet.Draw(rig, onMap));
        }

        foreach (var picture in roster.WeaponPictures)
        {
            var (name, look) = ($"weaponSprite_{picture}", wardrobe.Weapon(picture));
            // A weapon is drawn without a rig, so its look alone makes the fingerprint.
            Emit(build, $"Sprites/BattleWeapon/{name}", look.Source, () => BattleSheet.Weapon(name, look));
        }

        foreach (var rig in rigs.All)
        {
            // The rig file points to the sheets in which the class id doubles as the character id,
            // in blue where sides differ.
            var name = SheetName(rig.Id, rig.Id, "blue");
            build.Emit($"resources/Figures/{rig.Id}.txt", RigFile.Write(rig, BattlePath(name), MapPath(name)));
        }
        build.Emit("resources/Figures/index.txt", string.Join(' ', rigs.All.Select(rig => rig.Id)));
    }

    static bool IsBeast(int classId) => classId is >= FirstBeastClass and < FirstObjectClass;

    /// <summary>
    /// Class 12 with character 7 in blue gives "0012_0007_b"; class 2001 with character 2001 gives
    /// "2001_2001".
    /// </summary>
    static string SheetName(int classId, int character, string side) =>
        $"{classId:D4}_{character:D4}" + (classId < FirstBeastClass ? $"_{side[0]}" : "");

    static string BattlePath(string sheet) => $"Sprites/BattleUnit/battleUnitSprite_{sheet}";

    static string MapPath(string sheet) => $"Sprites/MapUnit/mapUnitSprite_{sheet}";

    /// <summary>Draws a character's portraits and icon, and answers the names of those drawn for its later forms.</summary>
    static List<string> EmitPortraits(
        BuildContext build,
        Wardrobe wardrobe,
        RigLibrary rigs,
        Builds builds,
        Roster roster,
        int character
    )
    {
        var member = wardrobe.Member(character);
        // The check against the cast comes first, because only outside it does a character's id
        // double as a class id. The warning stops nothing: the portrait is still drawn, with the
        // skeleton's framing.
        if (
            !wardrobe.Cast.Entries.ContainsKey(character)
            && IsBeast(character)
            && wardrobe.Classes[character].Bust == null
        )
            build.Warning(
                wardrobe.Classes.File,
                wardrobe.Classes.LineOf(character),
                $"The beast {character} has no bust, so its portrait is its whole figure made small",
                "give it bust: { scale, at } as its family has"
            );
        // Only the company's members are drawn in the forms that the temple offers them.
        var forms = !roster.Joins(character)
            ? []
            : roster
                .FormsOf(character, member.Class)
                .Where(classId => !member.Portraits.ContainsValue(classId))
                .Select(classId => new KeyValuePair<string, int>($"_{classId:D4}", classId))
                .ToList();
        // Portraits named in the cast come first, then the temple's forms, then the member's own
        // class with an empty ending. Character 5 with a form in class 12 gets
        // "advChara_0005_0012" and "advChara_0005".
        foreach (var (ending, classId) in member.Portraits.Concat(forms).Append(new("", member.Class)))
        {
            var (rig, look) = (rigs.Of(classId), wardrobe.LookOf(classId, character, member.Side));
            // A person's portrait keeps the common body, so that every bust fills its frame alike; a beast's skeleton is
            // its kind's own, and its parts fit it only at their build.
            if (IsBeast(classId))
                look = builds.Of(classId, rig, look);
            // Null for a cast member or a class without a bust, in which case the skeleton's
            // framing is used. Its values join the fingerprint below because neither the rig nor
            // the look holds them.
            var framing = wardrobe.Cast.Entries.ContainsKey(character) ? null : wardrobe.Classes[classId].Bust;
            var name = $"advChara_{character:D4}{ending}";
            Emit(
                build,
                $"Sprites/advChara/{name}",
                Fingerprint.Of(Inputs(rig, look, "portrait"), framing?.Scale, framing?.At, framing?.Whole),
                () =>
                    Portrait.Draw(name, rig, look, framing ?? rig.Skeleton.Portrait, wardrobe.Classes.FaultAt(classId))
            );
            if (ending == "")
                EmitIcon(build, $"{character:D4}", rig, look);
            else
                EmitIcon(build, $"{character:D4}{ending}", rig, look);
        }
        // Leaves out the portraits named in the cast; the form of character 5 in class 12 is
        // listed as "0005_0012".
        return [.. forms.Select(form => $"{character:D4}{form.Key}")];
    }

    static void EmitIcon(BuildContext build, string id, Rig rig, Look look)
    {
        var name = $"activeIcon_{id}";
        Emit(build, $"Sprites/activeIcon/{name}", Inputs(rig, look, "portrait"), () => Portrait.Icon(name, rig, look));
    }

    /// <summary>Only the clips that pose a picture count, so that retiming a fight redraws nothing.</summary>
    static Fingerprint Inputs(Rig rig, Look look, string? clipPrefix = null) =>
        Fingerprint.Of(
            rig.Source,
            look.Source,
            rig.Clips.Where(clip => clipPrefix != null && clip.Key.StartsWith(clipPrefix))
                .Select(clip => string.Join<MotionKey>('|', clip.Value))
        );

    static void Emit(BuildContext build, string path, Fingerprint inputs, Func<PackedSheet> draw)
    {
        // The picture and its sheet come from a single drawing, made when the first of the two is
        // asked for; if neither is, draw does not run.
        var sheet = new Lazy<PackedSheet>(draw);
        build.Emit($"resources/{path}.png", inputs, () => sheet.Value.Png);
        build.Emit($"resources/{path}.sheet", inputs, () => sheet.Value.Sheet);
    }
}
