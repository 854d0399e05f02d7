/*
 * Registers the models, systems and native utility that the rest of the game looks up by type.
 * Checkpoint finds what it saves through the same types, so a registration and its lookups must
 * name the same interface or class.
 */
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Tour;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Services.AdUsage;
using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Shell;

/// <summary>The game's container. Models are initialised in the order of their registration, and then the systems.</summary>
public sealed class QuillonArchitecture : Architecture<QuillonArchitecture>
{
    protected override void Init()
    {
        // Comes first, so the player's record is loaded and repaired before the other models are
        // initialised.
        RegisterModel<IUserDataModel>(new UserDataModel());
        RegisterModel<IInmobiDataModel>(new InmobiDataModel());
        RegisterModel(new GameModel());
        // Registered under its class, which is how Checkpoint asks for it.
        RegisterModel(new ActivityModel());
        RegisterModel<IWorldTourModel>(new WorldTourModel());
        RegisterModel<IScoreUserDataModel>(new ScoreUserDataModel());
        RegisterModel<IRoriDailyDataModel>(new RoriDailyDataModel());
        RegisterModel<ILogModel>(new LogModel());

        RegisterSystem(new GameSystem());
        RegisterSystem(new GuideSystem());
        RegisterSystem(new ActivitySystem());
        RegisterSystem<IWorldTourSystem>(new WorldTourSystem());

        RegisterUtility<INativeUtility>(new AndroidNativeUtility());
    }
}
