/*
 * Holds the records through which a tween writes its values: Update takes the progress, runs it
 * through the easing and sets the result on the target. Move, rotate, scale and the reflective
 * TweenInfoCommon read their start value when built, so they must be created when the motion is
 * due to begin; alpha and colour are given both ends. Values are worked out from those fixed ends
 * and not from the previous frame, so a skipped frame adds no drift.
 */
using System.Reflection;

namespace Vestra.Game;

public sealed partial class MyTween
{
    /// <summary>One animated value.</summary>
    public interface TweenInfo
    {
        void Update(float v);
    }

    // A component that does not change is left exactly as it is, whatever the easing.
    static float Part(Easing easing, float start, float end, float v) => start == end ? end : easing(start, end, v);

    /// <summary>
    /// Smaller vectors are padded with zeros at both ends, so Part returns 0 for the spare
    /// components without calling the easing.
    /// </summary>
    static Vector4 Parts(Easing easing, Vector4 start, Vector4 end, float v) =>
        new(
            Part(easing, start.X, end.X, v),
            Part(easing, start.Y, end.Y, v),
            Part(easing, start.Z, end.Z, v),
            Part(easing, start.W, end.W, v)
        );

    abstract class TweenInfoV3(Vector3 sv3, Vector3 ev3, Easing easing) : TweenInfo
    {
        public abstract void Update(float v);

        protected Vector3 GetValue(float v) => Parts(easing, new(sv3, 0), new(ev3, 0), v).AsVector3();
    }

    /// <summary>
    /// Position is read once, at construction. Each Update writes the whole vector, so a change
    /// made elsewhere meanwhile is overwritten, even on an axis that is not animated.
    /// </summary>
    sealed class TweenInfoMove(Node ownerT, Vector3 end, Easing easing) : TweenInfoV3(ownerT.Position, end, easing)
    {
        public override void Update(float v) => ownerT.Position = GetValue(v);
    }

    sealed class TweenInfoRotate(Node ownerT, Vector3 end, Easing easing) : TweenInfoV3(ownerT.Rotation, end, easing)
    {
        public override void Update(float v) => ownerT.Rotation = GetValue(v);
    }

    sealed class TweenInfoScale(Node ownerT, Vector3 end, Easing easing) : TweenInfoV3(ownerT.Scale, end, easing)
    {
        public override void Update(float v) => ownerT.Scale = GetValue(v);
    }

    class TweenInfoAlpha(Drawable widget, float start, float end, Easing easing) : TweenInfo
    {
        public void Update(float v) => widget.Alpha = easing(start, end, v);
    }

    sealed class TweenInfoAlphaUIWidget(Widget widget, float start, float end, Easing easing)
        : TweenInfoAlpha(widget, start, end, easing);

    class TweenInfoColor(Drawable widget, Color start, Color end, Easing easing) : TweenInfo
    {
        /// <summary>
        /// Alpha is read from the widget at each call and not eased, so an alpha tween can run on
        /// the same widget.
        /// </summary>
        public void Update(float v) =>
            widget.Color = new(
                easing(start.R, end.R, v),
                easing(start.G, end.G, v),
                easing(start.B, end.B, v),
                widget.Alpha
            );
    }

    sealed class TweenInfoColorUIWidget(Widget widget, Color start, Color end, Easing easing)
        : TweenInfoColor(widget, start, end, easing);

    sealed class TweenInfoCommon : TweenInfo
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        readonly object owner;
        readonly object? start;
        readonly object end;
        readonly FieldInfo? field;
        readonly PropertyInfo? prop;
        readonly Easing easing;

        public TweenInfoCommon(object owner, string paramName, object end, Easing easing)
        {
            (this.owner, this.easing) = (owner, easing);
            // A field wins over a property of the same name. Names are case-sensitive, and private
            // members declared on a base class are not found.
            field = owner.GetType().GetField(paramName, Members);
            prop = field == null ? owner.GetType().GetProperty(paramName, Members) : null;
            var type =
                field?.FieldType
                ?? prop?.PropertyType
                ?? throw new ArgumentException($"MyTween Error: {paramName} not found");
            start = field != null ? field.GetValue(owner) : prop!.GetValue(owner);
            // Numeric members accept an end of another type, such as an int 1 for a float field;
            // other members need the exact type.
            if (end.GetType() != type && start is not (float or double or int))
                throw new ArgumentException($"MyTween Error: start={type} not same type end={end.GetType()}");
            // Makes both ends the same type, as the pairs in GetParam require. Converting to int
            // rounds halves to even, so 2.5 becomes 2.
            this.end = Convert.ChangeType(end, type);
        }

        public void Update(float v)
        {
            // Exactly one of field and prop is set, so one of these two lines acts and GetParam
            // runs once.
            field?.SetValue(owner, GetParam(v));
            prop?.SetValue(owner, GetParam(v));
        }

        /// <summary>
        /// A type with no case here passes the constructor and throws at the first Update. Ints are
        /// cut, not rounded: 0 to 10 at a linear 0.75 gives 7. Doubles are eased in float
        /// precision.
        /// </summary>
        object GetParam(float v) =>
            (start, end) switch
            {
                (float a, float b) => easing(a, b, v),
                (double a, double b) => (double)easing((float)a, (float)b, v),
                (int a, int b) => (int)easing(a, b, v),
                (Vector2 a, Vector2 b) => Parts(easing, new(a, 0, 0), new(b, 0, 0), v).AsVector2(),
                (Vector3 a, Vector3 b) => Parts(easing, new(a, 0), new(b, 0), v).AsVector3(),
                (Quaternion a, Quaternion b) => Parts(easing, a.AsVector4(), b.AsVector4(), v).AsQuaternion(),
                (Color a, Color b) => new Color(
                    Part(easing, a.R, b.R, v),
                    Part(easing, a.G, b.G, v),
                    Part(easing, a.B, b.B, v),
                    Part(easing, a.A, b.A, v)
                ),
                _ => throw new NotSupportedException($"MyTween Error: {end.GetType()} cannot be animated"),
            };
    }
}
