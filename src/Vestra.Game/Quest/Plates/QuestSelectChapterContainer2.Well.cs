namespace Vestra.Game;

// The well under the header follows what stands in it: it reaches just below the lowest stage plate shown, so that one
// stage does not sit above an empty box that hides the map, grows and shrinks as the plates slide out and fold away,
// takes its whole depth while the chapter's detail stands in it, and goes when nothing does.
public sealed partial class QuestSelectChapterContainer2
{
    const float PlateHalfHeight = 44;
    const float WellMargin = 20;

    /// <summary>The least depth at which the well's frame still draws whole: its top and bottom borders.</summary>
    const float ShallowestWell = 80;

    /// <summary>How fast the well closes on its depth, against the plates' 0.3 s slide.</summary>
    const float WellPace = 18;

    SpriteView? well;
    bool wellHoldsDetail;

    SpriteView Well => well ??= Node.Child<SpriteView>("WellSp");

    /// <summary>The depth that what is shown asks for; none when neither a plate nor the detail is shown.</summary>
    float? WellGoal
    {
        get
        {
            if (wellHoldsDetail)
                return FullWellDepth;
            var shown = sectionList.Where(plate => plate.IsAlive() && plate.Node.Active).ToList();
            if (shown.Count == 0)
                return null;
            var lowest = shown.Min(plate => plate.Node.Y) - PlateHalfHeight - WellMargin;
            return Math.Clamp(WellTop - lowest, ShallowestWell, FullWellDepth);
        }
    }

    protected override void LateStep()
    {
        var goal = WellGoal;
        var depth = Well.Node.Active ? Well.Size?.Y ?? ShallowestWell : ShallowestWell;
        var next = float.Lerp(depth, goal ?? ShallowestWell, Math.Min(1, Clock.Delta * WellPace));
        if (Math.Abs(next - (goal ?? ShallowestWell)) < 0.5f)
            next = goal ?? ShallowestWell;
        Well.Size = new(WellWidth, next);
        Well.Node.Active = goal != null || next > ShallowestWell;
    }
}
