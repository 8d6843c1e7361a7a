namespace Vestra.Game;

// The unit's service record.
public sealed partial class UnitData
{
    const int SortieWaitMax = 9999;
    const int ResultStoredMax = 99999;
    const int ResultShownMax = 9999;

    public int logSortieCount;

    /// <summary>How many sorties in a row the unit has sat out.</summary>
    public int logSortieWaitCount = SortieWaitMax;
    public int logBattleCounter;
    public int logWin;
    public int logLose;

    public int getLogBattleCounter() => logBattleCounter;

    public void setLogBattleCounter(int count) => logBattleCounter = count;

    public int getLogSortieCount() => logSortieCount;

    public void setLogSortieCount(int count) => logSortieCount = count;

    public void addLogSortieCount() => logSortieCount++;

    public int getLogSortieWaitCount() => logSortieWaitCount;

    public void setLogSortieWaitCount(int count) => logSortieWaitCount = Math.Min(count, SortieWaitMax);

    public void addLogSortieWaitCount()
    {
        if (logSortieWaitCount < SortieWaitMax)
            logSortieWaitCount++;
    }

    public void clearLogSortieWaitCount() => logSortieWaitCount = 0;

    /// <summary>The wins as they are reported, in four digits at most.</summary>
    public int getLogWin() => Math.Min(logWin, ResultShownMax);

    /// <summary>The wins as they are stored, whatever the argument.</summary>
    public int getLogWin(int _) => logWin;

    public void setLogWin(int count) => logWin = Math.Min(count, ResultStoredMax);

    public void addLogWin() => setLogWin(logWin + 1);

    /// <summary>The losses as they are reported, in four digits at most.</summary>
    public int getLogLose() => Math.Min(logLose, ResultShownMax);

    /// <summary>The losses as they are stored, whatever the argument.</summary>
    public int getLogLose(int _) => logLose;

    public void setLogLose(int count) => logLose = Math.Min(count, ResultStoredMax);

    public void addLogLose() => setLogLose(logLose + 1);

    public void backLogLose() => logLose = Math.Max(0, logLose - 1);
}
