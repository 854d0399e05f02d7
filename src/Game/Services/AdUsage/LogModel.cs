using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Services.AdUsage;

/// <summary>The saved counts of today's paid impressions.</summary>
public sealed class LogData
{
    public int DailyInterCount;
    public int DailyRvCount;
}

/// <summary>Today's paid impressions, which cap the daily value events. The day refresh sets them to 0.</summary>
public interface ILogModel : IModel
{
    int DailyInterCount { get; set; }
    int DailyRvCount { get; set; }

    void Save();
}

/// <inheritdoc cref="ILogModel"/>
public sealed class LogModel : AbstractModel, ILogModel
{
    const string FileName = "log_data";

    LogData _logData = new();

    public int DailyInterCount
    {
        get => _logData.DailyInterCount;
        set => _logData.DailyInterCount = value;
    }
    public int DailyRvCount
    {
        get => _logData.DailyRvCount;
        set => _logData.DailyRvCount = value;
    }

    public void Save() => DataSaveManager.Instance.Save(FileName, _logData);

    protected override void OnInit()
    {
        _logData = DataSaveManager.Instance.Load(FileName, _logData);
        SaveRepair.Count(ref _logData.DailyInterCount);
        SaveRepair.Count(ref _logData.DailyRvCount);
    }
}
