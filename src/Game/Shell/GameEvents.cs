using Quillon.Game.Shell.Player;

namespace Quillon.Game.Shell;

/// <summary>The stock of a booster changed.</summary>
public sealed record AddPropEvent(PropType PropType);

/// <summary>A booster may have become usable or unusable.</summary>
public sealed record GreyPropEvent(PropType PropType);

/// <summary>The player chose another colour theme.</summary>
public sealed record ThemeChangeEvent(int ThemeType);

/// <summary>Tells the background screen whether to show the board's outer background.</summary>
public sealed record InitBgToGameEvent(bool CanShow);

/// <summary>A purchase has started.</summary>
public sealed record ShopBoolCanBuyEvent;

/// <summary>Asks the in-game panel for the background colour sprite of this index.</summary>
public sealed record GetBgColorInitMeEvent(int OutID);

/// <summary>A signal without a payload, which no screen sends or hears at present.</summary>
public sealed record LastUpEvent;
