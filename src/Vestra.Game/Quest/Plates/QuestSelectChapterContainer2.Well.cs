namespace Vestra.Game;

// The well under the header follows what stands in it: as deep as the stage plates, so that one stage does not sit
// above an empty box that hides the map, and the whole depth while the chapter's detail is open.
public sealed partial class QuestSelectChapterContainer2
{
    /// <summary>The first stage plate's lower edge lies this far below the plate's origin; each next one a row lower.</summary>
    const float FirstPlateBottom = 159;
    const float WellMargin = 20;

    /// <summary>How fast the well closes on its depth: most of the way in the plates' 0.3 s slide.</summary>
    const float WellPace = 12;

    SpriteView? well;
    bool wellHoldsDetail;
    bool wellMoving;

    float WellDepth =>
        wellHoldsDetail
            ? FullWellDepth
            : Math.Min(
                FullWellDepth,
                FirstPlateBottom
                    + QuestSelectSectionContainer2.OFFSET_POS_Y * (Math.Max(sectionList.Count, 1) - 1)
                    + WellTop
                    + WellMargin
            );

    SpriteView Well => well ??= Node.Child<SpriteView>("WellSp");

    /// <summary>Sizes the well at once, for a plate that has just been given its stages.</summary>
    void FitWellNow() => Well.Size = new(WellWidth, WellDepth);

    /// <summary>Grows or shrinks the well with the plates that slide in or out of it.</summary>
    void FitWell(bool holdsDetail)
    {
        wellHoldsDetail = holdsDetail;
        if (!wellMoving)
            StartTask(ResizeWell());
    }

    IEnumerator ResizeWell()
    {
        wellMoving = true;
        for (float depth; Math.Abs((depth = Well.Size?.Y ?? FullWellDepth) - WellDepth) > 0.5f; )
        {
            Well.Size = new(WellWidth, float.Lerp(depth, WellDepth, Math.Min(1, Clock.Delta * WellPace)));
            yield return null;
        }
        FitWellNow();
        wellMoving = false;
    }
}
