/*
 * Wraps one WorldTourData record, so that the tour's rules and screens reach it through
 * properties. OnInit replaces the initial record with the loaded one, the setters change it in
 * memory, and Save writes it out.
 */
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Tour;

/// <summary>Keeps the world tour's record in the file "world_tour".</summary>
public sealed class WorldTourModel : AbstractModel, IWorldTourModel
{
    const string FileName = "world_tour";

    WorldTourData m_Data = new();

    public int Id
    {
        get => m_Data.Id;
        set => m_Data.Id = value;
    }
    public int LevelId
    {
        get => m_Data.LevelId;
        set => m_Data.LevelId = value;
    }
    public DateTime StarTime
    {
        get => m_Data.StartTime;
        set => m_Data.StartTime = value;
    }
    public DateTime EndTime
    {
        get => m_Data.EndTime;
        set => m_Data.EndTime = value;
    }
    /// <summary>
    /// Hands out the record's own list: WorldTourSystem adds a won badge straight to it, so no
    /// setter is needed.
    /// </summary>
    public List<string> Badges => m_Data.Badges;
    public List<string> Stamps => m_Data.Stamps;
    public bool PopShowed
    {
        get => m_Data.PopShowed;
        set => m_Data.PopShowed = value;
    }
    public List<int> LevelIds
    {
        get => m_Data.LevelIds;
        set => m_Data.LevelIds = value;
    }
    public int WonLevelId
    {
        get => m_Data.WonLevelId;
        set => m_Data.WonLevelId = value;
    }

    public bool IsInActivity() => Clock.Now.IsWithin(StarTime, EndTime);

    public void Save() => DataSaveManager.Instance.Save(FileName, m_Data);

    protected override void OnInit()
    {
        // Load comes first, since Repair has to work on the values that were read.
        m_Data = DataSaveManager.Instance.Load(FileName, m_Data);
        m_Data.Repair();
    }
}
