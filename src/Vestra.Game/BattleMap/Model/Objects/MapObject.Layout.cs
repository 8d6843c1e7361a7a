/*
 * Builds the node trees of the map object templates. Layouts pairs each template name with a
 * function, and Layout wraps the parts in a root that carries the MapObject component. Scenery is
 * made of pictures, glows and particles, while chests, doors and switches get a child for each
 * state and each change, named by the constants that Show and Play look up. A changing child
 * reports the end of its clip through its AnimationEventListener, which Play connects to animeEnd.
 */
namespace Vestra.Game;

// Nothing here animates alpha or colour: scripts fade and tint every sprite of an object, and a clip would undo that.
public sealed partial class MapObject
{
    const string Art = "Map/Objects/";

    /// <summary>
    /// Tints the night variants, which reuse the daytime pictures. The house's lights are a
    /// separate part and stay untinted.
    /// </summary>
    static readonly Color Moonlight = Color.Hex(0x9ba8e0);

    /// <summary>
    /// The names must match those in Kinds letter for letter, odd spellings included, because
    /// CreateObject asks for TemplateFolder plus the name found there.
    /// </summary>
    [TemplateFamily]
    static IEnumerable<(string, Func<Node>)> Layouts()
    {
        (string Name, Func<Node[]> Parts)[] layouts =
        [
            ("map_obj_magiccircle", () => MagicCircle("heal")),
            ("map_obj_magiccircle_guard", () => MagicCircle("guard")),
            ("map_obj_magiccicle_repair", () => MagicCircle("repair")),
            ("map_obj_magiccircle_goal", () => MagicCircle("goal")),
            ("map_obj_magiccircle_next", () => MagicCircle("next")),
            ("map_obj_magiccicle_enemygoal", () => MagicCircle("enemy_goal")),
            ("map_obj_magiccicle_monster_2", () => MagicCircle("spawn")),
            ("map_obj_magiccicle_monster", () => MagicCircle("common")),
            ("map_obj_warp_2", () => MagicCircle("warp")),
            ("map_obj_warp_3", () => MagicCircle("transfer")),
            ("map_obj_treasurebox", () => ChestStates(1)),
            ("map_obj_treasurebox_2", () => ChestStates(2)),
            ("map_obj_treasurebox_3", () => ChestStates(3)),
            ("map_obj_door_1", () => DoorStates(1)),
            ("map_obj_door_2", () => DoorStates(2)),
            ("map_obj_door_3", () => DoorStates(3)),
            ("map_obj_switch", SwitchStates),
            ("map_obj_fire", () => [Glow("glow_warm", 1.6f).At(0, 16), Part("brazier"), Flame()]),
            ("map_obj_crystalSkull", () => [Glow("glow_cold", 1.3f).At(0, 10), Part("bone")]),
            ("map_obj_dorpitem", () => [Glow("glow_warm", 0.9f), Part("bag")]),
            ("map_obj_stepDown", () => [Part("steps_down")]),
            ("map_obj_stepUp", () => [Part("steps_up")]),
            ("map_kokebright_0", () => [Glow("spores", 3.2f)]),
            ("map_kokebright_1", () => [Glow("spores", 1.1f)]),
            ("map_light_rock_0", () => [Glow("glow_cold", 3.5f).At(0, 30)]),
            ("map_obj_house_1", () => [Part("house")]),
            ("map_obj_house_1_night", () => [Part("house").Tinted(Moonlight), Part("house_lights")]),
            ("map_obj_house_broken", () => [Part("house_broken")]),
            ("map_obj_house_broken_night", () => [Part("house_broken").Tinted(Moonlight)]),
            ("map_obj_rock", () => [Part("rock")]),
            ("map_obj_barrel", () => [Part("barrel")]),
            ("map_obj_machine", () => [Part("machine").At(0, 6), Part("cog").At(-12, 2).Spinning(60)]),
            ("map_obj_grave", () => [Part("grave")]),
            ("map_obj_throne", () => [Part("throne").At(0, 4)]),
            ("map_obj_splash", () => [Splash(Color.White)]),
            ("map_obj_splash_night", () => [Splash(Moonlight)]),
            ("map_obj_snow", () => [Part("drift")]),
            ("map_obj_snowlump", () => [Part("snow_lump")]),
            ("map_obj_shine_ball", () => [Glow("glow_warm", 1.5f), Part("orb").Spinning(45)]),
            ("map_obj_cathedral", () => [Part("cathedral")]),
        ];
        // Parts is called inside the returned function, so listing the templates builds no nodes
        // and each call makes a fresh set.
        return layouts.Select(layout =>
            (TemplateFolder + layout.Name, (Func<Node>)(() => Layout(layout.Name, layout.Parts())))
        );
    }

    static Node Layout(string name, Node[] parts)
    {
        var root = new Node(name, parts);
        // Step switches this node off and on to replay the splash; its null checks allow for the
        // layouts that have none.
        return root.With(new MapObject { targetAnimeObject = root.Find("splash") });
    }

    /// <summary>
    /// The node is named after its picture, and the clips find it by that name, as with "glow_warm"
    /// and "lever" below. Renaming a picture therefore means changing its tracks too.
    /// </summary>
    static Node Part(string picture) => Kit.Sprites.Image(picture, Art + picture);

    /// <summary>
    /// The resting scale is given by the clip's keys and not set on the node. A scale of 1.6 over
    /// 2.6 s swells to about 1.79 at 1.3 s and returns to 1.6, so the loop closes without a jump.
    /// </summary>
    static Node Breathing(Node node, float scale, float seconds) =>
        node.With(
            new Animator(
                new Clip("breathe", seconds, loop: true).Animate(
                    "",
                    Channel.Scale,
                    (0, scale),
                    (seconds / 2, scale * 1.12f),
                    (seconds, scale)
                )
            )
        );

    /// <summary>
    /// Pulses by size and not by brightness, which leaves alpha to the scripts.
    /// </summary>
    static Node Glow(string picture, float scale) => Breathing(Part(picture).Glowing(), scale, 2.6f);

    /// <summary>A circle drawn on the ground, with its sign lying inside the inner ring.</summary>
    static Node[] MagicCircle(string kind) =>
        [
            Part($"{kind}_ring").Spinning(18),
            Breathing(Part($"{kind}_sign").Tinted(Color.White.WithAlpha(0.88f)), 0.78f, 1.8f),
        ];

    /// <summary>
    /// Height and tilt both end on the value they began with, 1 and -4, so the loop has no visible
    /// seam.
    /// </summary>
    static Node Flame() =>
        Part("flame")
            .At(0, 1)
            .With(
                new Animator(
                    new Clip("flicker", 0.7f, loop: true)
                        .Animate("", Channel.ScaleY, (0, 1), (0.15f, 1.14f), (0.3f, 0.92f), (0.5f, 1.08f), (0.7f, 1))
                        .Animate("", Channel.Rotation, (0, -4), (0.35f, 4), (0.7f, -4))
                )
            );

    /// <summary>
    /// Stays hidden until Step first wakes it, 3 to 30 s after setSplashAnime. Layout searches for
    /// it by this name.
    /// </summary>
    static Node Splash(Color color) =>
        new Node("splash")
            .At(0, -8)
            .With(
                new ParticleEmitter("Map/Effects/drop")
                {
                    Color = color,
                    Burst = 10,
                    Area = new(30, 8),
                    Lifetime = (0.45f, 0.7f),
                    Speed = (95, 190),
                    Direction = (55, 125),
                    Size = (0.5f, 0.9f),
                    Gravity = new(0, -480),
                }
            )
            .Hidden();

    /// <summary>A change of state, which reports its end.</summary>
    static Node Changing(Node state, Clip clip) =>
        state
            .With(
                new Animator(clip.Event(clip.Length, nameof(AnimationEventListener.eventAnimeEnd))),
                new AnimationEventListener()
            )
            .Hidden();

    /// <summary>
    /// There is no closing child, because closeDoor turns away anything but a door. The look
    /// selects the pictures: 2 gives chest_2_shut, chest_2_ajar and chest_2_wide.
    /// </summary>
    static Node[] ChestStates(int look)
    {
        var (shut, ajar, wide) = (Pose("shut"), Pose("ajar"), Pose("wide"));
        // Repeated poses set the timing: shut holds for two of the six frames and wide for the
        // last three. Meanwhile the box squats to 0.88, springs to 1.14 and settles at 0.55 s, and
        // the glow swells and is gone by the end.
        var opening = new Clip(Opening, 0.8f)
            .Flipbook("box", [shut, shut, ajar, wide, wide, wide])
            .Animate("box", Channel.ScaleY, (0, 1), (0.2f, 0.88f), (0.38f, 1.14f), (0.55f, 1))
            .Animate("glow_warm", Channel.Scale, (0.25f, 0), (0.45f, 1.7f, Ease.Out), (0.8f, 0));
        // The closed child alone starts visible, in step with Init, which clears openDoorFlag.
        return
        [
            new Node(Closed, Box(shut)),
            new Node(Open, Box(wide)).Hidden(),
            Changing(new Node(Opening, Box(shut), Part("glow_warm").At(0, 12).Glowing()), opening),
        ];

        Sprite? Pose(string pose) => Assets.Sprite($"{Art}chest_{look}_{pose}");
        static Node Box(Sprite? pose) => new Node("box").With(new SpriteView(pose));
    }

    static Node[] DoorStates(int look)
    {
        // Widths of a leaf as a share of its picture; an open leaf keeps a narrow strip.
        const float shut = 1;
        const float wide = 0.16f;
        return
        [
            State(Closed, shut),
            State(Open, wide).Hidden(),
            Swing(Opening, shut, wide),
            Swing(Closing, wide, shut),
        ];

        Node State(string name, float leaves) =>
            new(name, Leaf("left", -1, leaves), Leaf("right", 1, leaves), Part($"frame_{look}"));

        // One picture serves both sides: the hinge's X scale of -side is 1 on the left and -1 on
        // the right, which mirrors it. The width goes on the inner image, and the clips address
        // that image too, since a track on the hinge would overwrite the mirroring.
        Node Leaf(string name, int side, float width) =>
            new Node($"{name}_hinge", Kit.Sprites.Image(name, $"{Art}leaf_{look}").Scaled(width, 1))
                .At(side * 32, -40)
                .Scaled(-side, 1);

        // The leaves stop at 0.6 s and the clip reports its end at 0.7 s. animeEnd changes only
        // the state, so this child stays on show afterwards and its last key must match the still
        // door.
        Node Swing(string name, float from, float to) =>
            Changing(
                State(name, from),
                new Clip(name, 0.7f)
                    .Animate("left", Channel.ScaleX, (0, from), (0.6f, to))
                    .Animate("right", Channel.ScaleX, (0, from), (0.6f, to))
            );
    }

    static Node[] SwitchStates()
    {
        const float off = 38;
        const float on = -38;
        // The sign of the angle carries the meaning: State treats a negative one as on.
        return [State(Off, off), State(On, on).Hidden(), Throw(SwitchingOn, off, on), Throw(SwitchingOff, on, off)];

        // The pilot is added only for a negative angle; an off switch passes null in its place.
        static Node State(string name, float angle) =>
            new(
                name,
                Part("lever").At(0, -10).Turned(angle),
                Part("switch").At(0, -12),
                angle < 0 ? Part("pilot").At(0, -20) : null
            );

        // Built from the target state, so the pilot is there from the start when switching on and
        // absent when switching off. The first key turns the lever back to where it came from.
        static Node Throw(string name, float from, float to) =>
            Changing(
                State(name, to),
                new Clip(name, 0.5f).Animate("lever", Channel.Rotation, (0, from), (0.35f, to, Ease.In))
            );
    }
}
