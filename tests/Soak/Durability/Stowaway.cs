using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Saving;

namespace Quillon.Soak.Durability;

/// <summary>
/// Rides inside the unchanged executable, plays it by pointer, and tells the <see cref="GameProcess"/> outside what
/// the player holds: after each frame that changes it, once the disk holds it too, and as each file's text is handed
/// to the writer.
/// </summary>
sealed class Stowaway(int seed, double curiosity, string[] errand)
{
    /// <summary>Holds "SEED CURIOSITY [BUTTON...]". The buttons are an errand, which begins in the lobby.</summary>
    public const string OrdersVariable = "QUILLON_STOWAWAY";

    public const string Playing = "playing";
    public const string Holding = "holding";
    public const string Saved = "saved";
    public const string Writing = "writing";
    public const string Bought = "bought";

    public static readonly TimeSpan WritePause = TimeSpan.FromMilliseconds(5);

    readonly QuickPlayer mPlayer = new(new Random(seed));
    int mErrandSteps;
    string mTold = "";
    string mSaved = "";
    int mFramesPlayed;

    // An application can be reached only from its own flow of execution, and that flow soon loads another assembly.
    public static void AwaitGame()
    {
        var mainThread = Thread.CurrentThread;
        if (!Application.IsPlaying)
            AppDomain.CurrentDomain.AssemblyLoad += OnLoad;

        void OnLoad(object? sender, AssemblyLoadEventArgs loaded)
        {
            if (Thread.CurrentThread != mainThread || SynchronizationContext.Current is not MainLoop)
                return;
            AppDomain.CurrentDomain.AssemblyLoad -= OnLoad;
            var orders = Environment.GetEnvironmentVariable(OrdersVariable)!.Split(' ');
            var stowaway = new Stowaway(int.Parse(orders[0]), double.Parse(orders[1]), orders[2..]);
            Application.Current.FrameEnded += stowaway.Board;
        }
    }

    // From the first frame's end on, so that its turn comes after the game's checkpoint.
    void Board()
    {
        Application.Current.FrameEnded -= Board;
        Application.Current.FrameEnded += EndFrame;
        DataSaveManager.Instance.Disk = new TellingDisk();
        QuillonArchitecture.Interface.RegisterEvent<PurchaseSuccessEvent>(_ => Console.WriteLine(Bought));
    }

    // While the writer is behind, the files may yet hold an older state than the frame's.
    void EndFrame()
    {
        var ledger = Ledger.OfRunningGame().ToString();
        if (ledger != mTold)
            Console.WriteLine($"{Holding} {mTold = ledger}");
        if (ledger != mSaved && !DataSaveManager.Instance.Writer.IsBehind)
            Console.WriteLine($"{Saved} {mSaved = ledger}");

        if (mFramesPlayed == 0 && Scene.Current.Find<LoadingController>() is not null)
            return;
        if (mFramesPlayed == 0)
            Console.WriteLine(Playing);
        if (mFramesPlayed++ % QuickPlayer.FramesPerMove == 0)
            Move();
    }

    void Move()
    {
        if (mErrandSteps < errand.Length && QuickPlayer.TryPress(errand[mErrandSteps]))
            mErrandSteps++;
        else if (mErrandSteps == 0 && errand.Length > 0)
            mPlayer.Retreat();
        else
            mPlayer.Play(curiosity);
    }

    sealed class TellingDisk : SaveDisk
    {
        // In the game's flow, where the state can be read, and before the writer can begin the file.
        public override void Handing(string file) => Console.WriteLine($"{Writing} {Ledger.OfRunningGame()}");

        // A real write is over in microseconds, too soon for a kill to find a file half written.
        protected override void Write(FileStream stream, byte[] bytes)
        {
            base.Write(stream, bytes[..(bytes.Length / 2)]);
            Thread.Sleep(WritePause);
            base.Write(stream, bytes[(bytes.Length / 2)..]);
        }
    }
}
