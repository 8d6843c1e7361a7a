/*
 * Loads the palettes, outfits and pieces, and composes looks from them. LookOf starts from the
 * bare look and lays the side's palette, the class's outfit and then the character's or the
 * nameless unit's own things over it, each through Dress. A later layer wins for a colour slot
 * and, outside the stacking kinds, for a kind of piece. Looks are immutable, so every figure can
 * start from the same bare one.
 */
using System.Collections.Immutable;
using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>Every piece, palette and outfit; puts the look of a character in a class together.</summary>
sealed class Wardrobe
{
    readonly YamlFile<string, Dictionary<string, string>> palettes;
    readonly Dictionary<string, Piece> pieces = [];
    /// <summary>
    /// No pieces and the default palette, whose slots are the only ones that outfits may colour.
    /// </summary>
    readonly Look bare;

    public Wardrobe(BuildContext build)
    {
        palettes = new(build, "palettes");
        Classes = new(build, "classes");
        Cast = new(build, "cast");
        Weapons = new(build, "weapons");
        var defaults = palettes["default"];
        bare = new([], defaults.ToImmutableSortedDictionary(slot => slot.Key, slot => SKColor.Parse(slot.Value)));
        var slots = defaults.Keys.ToHashSet();
        // A name without a slash must not get in, because Piece.Kind cuts the name there. Of two
        // pieces with one name the first is kept and the second reported.
        foreach (var file in build.Sources($"{FigureCompiler.Folder}/_parts", "*.svg"))
        foreach (var piece in new PartFile(file, slots).Pieces)
            if (!piece.Name.Contains('/') || !pieces.TryAdd(piece.Name, piece))
                build.Error(file, 1, $"\"{piece.Name}\" is not a piece's own name", "give it a unique id: kind.name");
    }

    public YamlFile<int, ClassOutfit> Classes { get; }

    public YamlFile<int, CastMember> Cast { get; }

    public YamlFile<string, Outfit> Weapons { get; }

    /// <summary>A character who is not in the cast is a nameless member of the class with the same id.</summary>
    public CastMember Member(int character) =>
        Cast.Entries.GetValueOrDefault(character) ?? new CastMember { Class = character, Side = "red" };

    public Look LookOf(int classId, int character, string side)
    {
        var outfit = Classes[classId];
        var look = Dress(bare, new Outfit { Colours = palettes[side] }, palettes.FaultAt(side));
        look = Dress(look, outfit, Classes.FaultAt(classId));
        if (!Cast.Entries.TryGetValue(character, out var member))
        {
            // A copy, because the livery is written into it and the class's entry serves other
            // units and the other side too. Where a slot is in both, the livery wins.
            var colours = new Dictionary<string, string>(outfit.Features);
            foreach (var slot in outfit.Livery)
                colours[slot] = palettes[side]["livery"];
            return Dress(look, new Outfit { Wear = outfit.Uniform, Colours = colours }, Classes.FaultAt(classId));
        }
        look = Dress(look, member, Cast.FaultAt(character));
        // Dress applies only in the member's own class; in another class the entry in Forms, if
        // there is one, takes its place.
        if (member.Class == classId)
            return Dress(look, member.Dress, Cast.FaultAt(character));
        return member.Forms.TryGetValue(classId, out var form) ? Dress(look, form, Cast.FaultAt(character)) : look;
    }

    /// <summary>
    /// Adds to a finished look and leaves its colours and build as they are.
    /// </summary>
    public Look OnMap(Look look, int classId) =>
        Dress(look, new Outfit { Wear = Classes[classId].OnMap }, Classes.FaultAt(classId));

    public Look Weapon(string picture) => Dress(bare, Weapons[picture], Weapons.FaultAt(picture));

    public Look Alone(string piece) => bare.Wearing(pieces[piece]);

    /// <summary>
    /// Puts pieces on in the order listed, then sets the colours. An unknown piece, an unknown slot
    /// or unreadable colour text raises the caller's fault, which is tied to the entry that the
    /// outfit came from.
    /// </summary>
    Look Dress(Look look, Outfit outfit, Fault fault)
    {
        foreach (var name in outfit.Wear.SelectMany(names => names.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            look = look.Wearing(
                pieces.GetValueOrDefault(name) ?? throw fault($"There is no piece \"{name}\"", "draw it in _parts")
            );
        foreach (var (slot, text) in outfit.Colours)
        {
            if (!look.Colours.ContainsKey(slot) || !SKColor.TryParse(text, out var colour))
                throw fault($"\"{slot}: {text}\" is no colour", "give a slot of palettes.yaml six hex digits");
            look = look with { Colours = look.Colours.SetItem(slot, colour) };
        }
        return look;
    }
}
