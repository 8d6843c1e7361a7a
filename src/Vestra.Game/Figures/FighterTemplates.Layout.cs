namespace Vestra.Game;

public static partial class FighterTemplates
{
    const string FigureNode = "figure";

    /// <summary>The light that a caster gathers, which is no part of its sheet.</summary>
    public const string GatheringNode = "gathering";

    /// <summary>A night stalker's katana is moved in the hand by a fixed local offset; this keeps that on the hilt.</summary>
    const float GripScale = 0.2f;

    [TemplateFamily]
    static IEnumerable<(string, Func<Node>)> All() =>
        FigureRig.Ids.Select(id => (PathOf(id), (Func<Node>)(() => Layout(id))));

    static Node Layout(int id)
    {
        var rig = FigureRig.Of(id);
        var shadow = FigureShadow.Layout(rig.Ground, rig.Breadth, SortingLayer.Battle);
        return new(
            Path.GetFileName(PathOf(id)),
            shadow,
            new Node("body", rig.Motions.Select(motion => MotionNode(id, rig, motion, shadow)))
        );
    }

    static Node MotionNode(int id, FigureRig rig, FigureRig.Motion motion, Node shadow)
    {
        var figure = new Node(FigureNode).With(new ShadowCaster(shadow));
        var bones = rig.Bones.Select((bone, index) => BoneNode(rig, bone, motion, index + 1)).ToDictionary(n => n.Name);
        if (Casts(id, motion.Name) && rig.Bones.FirstOrDefault(bone => bone.WeaponScale > 0) is { } hand)
            bones[hand.Name].Containing(Gathering());
        foreach (var bone in rig.Bones)
            bones[bone.Name].SetParent(bone.Parent == null ? figure : bones[bone.Parent]);
        // Made before the figure has a parent, so that the bones' paths start at it.
        var clip = ClipOf(rig, motion, bones);
        return new Node(motion.Name, figure).With(new Animator(clip), new AnimationEventListener()).Hidden();
    }

    /// <summary>The spell casters' motions that gather power in the hand before the spell leaves it.</summary>
    static bool Casts(int id, string motion) =>
        id is ClassMasterData.CLASS_ID_WIZARD or ClassMasterData.CLASS_ID_HEALER
        && motion is "attack_1" or "attack_2" or "heal";

    static readonly Color GatheringLight = Color.Hex(0xd8f4ff);

    /// <summary>
    /// A light that swells and throbs in the caster's hand, and motes that are drawn into it from all round, for as long
    /// as the motion shows: the spell gathering, so that the caster is never seen standing idle before it.
    /// </summary>
    static Node Gathering()
    {
        const float GlowSize = 128;
        var throb = new Clip("throb", 0.5f, loop: true)
            .Animate("", Channel.Alpha, (0, 0.55f), (0.25f, 0.95f), (0.5f, 0.55f))
            .Animate("", Channel.Scale, (0, 110 / GlowSize), (0.25f, 150 / GlowSize), (0.5f, 110 / GlowSize));
        return new Node(
            GatheringNode,
            new Node("light")
                .Scaled(130 / GlowSize)
                .With(
                    new SpriteView("Ui/glow")
                    {
                        Color = GatheringLight,
                        Blend = Blend.Add,
                        SortingLayer = SortingLayer.Battle,
                        SortingOrder = 60,
                    },
                    new Animator(throb)
                ),
            new Node("motes").With(
                new ParticleEmitter(Assets.Sprite("Battle/fx_mote_light"))
                {
                    Rate = 36,
                    Radius = 80,
                    Speed = (-150, -150),
                    Lifetime = (0.5f, 0.5f),
                    Size = (0.4f, 0.7f),
                    EndSize = 0.2f,
                    FadeIn = 0.3f,
                    EndColor = Color.White,
                    SortingOrder = 61,
                }
            )
        ).Scaled(1 / GripScale);
    }

    static Node BoneNode(FigureRig rig, FigureRig.Bone bone, FigureRig.Motion motion, int order)
    {
        var node = new Node(bone.Name).At(bone.X, bone.Y);
        var view = new SpriteView { SortingLayer = SortingLayer.Battle, SortingOrder = order };
        if (bone.WeaponScale > 0)
            return node.Scaled(GripScale)
                .Containing(new Node("weapon").Scaled(bone.WeaponScale / GripScale).With(view));
        view.Sprite = Assets.Sprite($"{rig.BattleSheet}/{(bone.Name == "face" ? motion.Face : bone.Name)}");
        return node.With(view);
    }

    static Clip ClipOf(FigureRig rig, FigureRig.Motion motion, Dictionary<string, Node> bones)
    {
        Key[] Keys(Func<FigureRig.Pose, float> value) =>
            Array.ConvertAll(motion.Keys, pose => new Key(pose.Time, value(pose), pose.Ease));

        var clip = new Clip(motion.Name, motion.Keys[^1].Time, motion.Loop)
            .Animate(FigureNode, Channel.X, Keys(pose => pose.X))
            .Animate(FigureNode, Channel.Y, Keys(pose => rig.Ground + pose.Y))
            .Animate(FigureNode, Channel.ScaleX, Keys(pose => pose.Facing));
        foreach (var (index, bone) in rig.Bones.Index())
        {
            var path = bones[bone.Name].Path;
            clip.Animate(path, Channel.Rotation, Keys(pose => pose.Angles[index]));
            if (motion.Keys.Any(pose => pose.Slides[index] != 0))
                clip.Animate(path, Channel.X, Keys(pose => bone.X + pose.Slides[index]));
        }
        foreach (var pose in motion.Keys)
        {
            if (pose.Sound is { } sound)
                clip.Event(pose.Time, nameof(AnimationEventListener.eventPlaySe), sound);
            if (pose.End)
                clip.Event(pose.Time, nameof(AnimationEventListener.eventAnimeEnd));
        }
        return clip;
    }
}
