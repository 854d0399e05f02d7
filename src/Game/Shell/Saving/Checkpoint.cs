using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Tour;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Services.AdUsage;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Shell.Saving;

/// <summary>A file could not be written at the second attempt either.</summary>
public sealed record SavingFailsEvent;

/// <summary>The files of the saved state, in the order in which a checkpoint writes them.</summary>
public enum SavedFile
{
    Player,
    ScoreRoad,
    Activity,
    Tour,
    Quiz,
    Board,
    AdUsage,
    Log,
}

/// <summary>
/// Hands the whole saved state to the writer at the end of every frame in which the player gained or spent something.
/// </summary>
public static class Checkpoint
{
    const double RetrySeconds = 5;

    // A disk that takes longer is not answering, and a screen that froze would tell the player nothing.
    const double MostPictureHoldSeconds = 1;

    // The player's file holds what rewards pay, the others that they were claimed, and the board what is left to earn.
    // In this order, a crash between two files can repeat a reward but never lose one.
    static readonly Action<IArchitecture>[] s_Saves =
    [
        SavePlayer,
        game => game.GetModel<IScoreUserDataModel>().Save(),
        game => game.GetModel<ActivityModel>().Save(),
        game => game.GetModel<IWorldTourModel>().Save(),
        game => game.GetModel<IRoriDailyDataModel>().Save(),
        game => game.GetSystem<GameSystem>().Save(),
        game => game.GetModel<IInmobiDataModel>().Save(),
        game => game.GetModel<ILogModel>().Save(),
    ];

    static readonly AppLocal<State> s_State = new(() => new());

    /// <summary>Asks for a checkpoint at the end of this frame. Coins, stocks, score and level do so by themselves.</summary>
    public static void Request() => s_State.Value.Requested = true;

    /// <summary>
    /// Asks for one file to be written at the end of this frame, for a change that pays nothing and costs nothing,
    /// so that it need not wait for the other files.
    /// </summary>
    public static void Request(SavedFile file) => s_State.Value.Pending |= 1 << (int)file;

    /// <summary>The last step of a frame. Costs nothing when nothing has changed.</summary>
    public static void EndFrame()
    {
        var state = s_State.Value;
        var store = DataSaveManager.Instance;
        store.ReportFailures();
        if (state.IsRetrying && !store.Writer.IsBehind)
            state.IsRetrying = false;

        if (Time.UnscaledElapsed >= state.RetryAt)
            Retry();
        else if (state.Requested)
        {
            HandAll();
            (state.PaidIn, state.PaidAt) = (store.Writer.LastGroup, Time.UnscaledElapsed);
        }
        else
        {
            if (state.Pending != 0)
                HandPending(state);
            if (QuillonArchitecture.Interface.GetModel<IScoreUserDataModel>() is var scoreRoad && scoreRoad.IsDirty())
                scoreRoad.Save();
        }
    }

    /// <summary>
    /// The picture of a frame that paid or charged the player waits until its files are on the disk, so that a crash
    /// can never take back what the screen has shown. A find that pays nothing does not wait; nor does anything once a
    /// write has failed, since the disk then holds an older state however long the picture waits.
    /// </summary>
    public static bool HoldsPicture()
    {
        var state = s_State.Value;
        if (state.PaidIn is not { } group)
            return false;
        var writer = DataSaveManager.Instance.Writer;
        if (writer.HasLanded(group) || writer.IsStopped || Time.UnscaledElapsed > state.PaidAt + MostPictureHoldSeconds)
            state.PaidIn = null;
        return state.PaidIn is not null;
    }

    /// <summary>
    /// Writes every file whose text has changed, and returns once they are on the disk: for going to the background,
    /// for quitting, and for a purchase that the store forgets.
    /// </summary>
    public static void SaveAll()
    {
        s_State.Value.RetryAt = null;
        HandAll();
        DataSaveManager.Instance.Flush();
    }

    /// <summary>
    /// Hands over every changed file now, to land whole before anything that follows: a purchase calls this once it has
    /// what it bought and before it pays, so that a kill can give it for nothing but never take the price without it.
    /// </summary>
    public static void BeforePaying()
    {
        HandAll();
        DataSaveManager.Instance.Writer.Close();
    }

    /// <summary>The file that pays rewards goes before the files that claim them, whenever they wait together.</summary>
    internal static bool GoesFirst(string fileName) => fileName == UserDataModel.m_SavePath;

    static void HandAll()
    {
        s_State.Value.Requested = false;
        s_State.Value.Pending = 0;
        for (var file = 0; file < s_Saves.Length; file++)
            Hand(file);
    }

    static void HandPending(State state)
    {
        var pending = state.Pending;
        state.Pending = 0;
        for (var file = 0; file < s_Saves.Length; file++)
        {
            if ((pending & (1 << file)) != 0)
                Hand(file);
        }
    }

    static void Hand(int file)
    {
        try
        {
            s_Saves[file](QuillonArchitecture.Interface);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Some models write in the middle of a frame; what that frame has paid must reach the disk before them.</summary>
    internal static void BeforeWriting(string fileName)
    {
        if (s_State.Value.Requested && fileName != UserDataModel.m_SavePath)
            SavePlayer(QuillonArchitecture.Interface);
    }

    /// <summary>
    /// After a failure nothing more is written, so the disk holds what it did before, and the player's progress since
    /// is only in memory. That must not last until the player happens to earn something.
    /// </summary>
    internal static void RetrySoon()
    {
        var state = s_State.Value;
        if (state.IsRetrying)
            QuillonArchitecture.Interface.SendEvent(new SavingFailsEvent());
        state.IsRetrying = false;
        state.RetryAt ??= Time.UnscaledElapsed + RetrySeconds;
    }

    static void Retry()
    {
        var state = s_State.Value;
        state.RetryAt = null;
        state.IsRetrying = true;
        HandAll();
        DataSaveManager.Instance.Writer.Resume();
    }

    static void SavePlayer(IArchitecture game) => game.GetModel<IUserDataModel>().Save();

    sealed class State
    {
        public bool Requested;
        public int Pending;
        public double? RetryAt;

        // The last group of files handed over by a frame that paid or charged the player, and when.
        public long? PaidIn;
        public double PaidAt;

        // Tried again since the last failure; another one means the player must be told.
        public bool IsRetrying;
    }
}
