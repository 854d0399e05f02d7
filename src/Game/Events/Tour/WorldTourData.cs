/*
 * Holds the saved state of the current tour and the souvenirs collected so far, as plain fields
 * that Repair brings back into range after loading.
 */
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Tour;

/// <summary>The record of the file "world_tour"; <see cref="IWorldTourModel"/> says what its fields mean.</summary>
public sealed class WorldTourData
{
    public static readonly TimeSpan Duration = TimeSpan.FromDays(2);

    public int Id;
    public int LevelId;
    public DateTime StartTime;
    public DateTime EndTime;
    public List<string> Badges = [];
    public List<string> Stamps = [];
    public bool PopShowed;
    public List<int> LevelIds = [];
    public int WonLevelId;

    internal void Repair()
    {
        SaveRepair.Count(ref Id);
        // Needs the repaired Id: a started tour has a week number above 0 and therefore a level
        // from 1 up.
        SaveRepair.Count(ref LevelId, min: Id > 0 ? 1 : 0);
        SaveRepair.Window(ref StartTime, ref EndTime, Duration);
        SaveRepair.Names(Badges);
        SaveRepair.Names(Stamps);
    }
}
