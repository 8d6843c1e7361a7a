namespace Vestra.Game;

/// <summary>The odds of talking a unit round, and the story that each try plays.</summary>
public static class Persuasion
{
    /// <summary>In percent. A wounded listener is up to twice as willing.</summary>
    public static int Chance(UnitObject speaker, UnitObject listener, UnitObject.PersuasionEventData plea)
    {
        var player = UserVestraData.Get();
        var vouchedFor =
            plea.changeParcentUnitId >= 0
            && player.checkUnitId(plea.changeParcentUnitId)
            && !player.checkUnitId(listener.getParamUnitId());
        var rate = vouchedFor
            ? plea.changeParcent
            : plea.persuasionEventParcent + speaker.getParamCharm() / (speaker.getParamLevel() / 2 + 2);
        return Math.Min(rate * (200 - listener.getParamHpNowPercent()) / 100, 100);
    }

    /// <summary>The story of the try that is about to be counted; negative when the plea has none.</summary>
    public static int StoryOf(UnitObject.PersuasionEventData plea, bool success)
    {
        var firstTry = plea.persuasionCounter == 0;
        if (success)
            return firstTry || plea.persuasinEventSuccessAdvId_2 < 0
                ? plea.persuasinEventSuccessAdvId
                : plea.persuasinEventSuccessAdvId_2;

        int[] refusals = [plea.persuasinEventFailAdvId, plea.persuasinEventFailAdvId_2, plea.persuasinEventFailAdvId_3];
        var fitting =
            firstTry ? refusals[0]
            : plea.persuasionCounter < plea.persuasionCounterMax - 1 ? refusals[1]
            : refusals[2];
        return fitting >= 0 ? fitting : refusals.FirstOrDefault(id => id >= 0, fitting);
    }
}
