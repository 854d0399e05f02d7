namespace Quillon.Framework.Util;

/// <summary>Marks content that must stay clear of a display's cut-outs. A window has none, so nothing moves.</summary>
public sealed class SafeAreaAdapter : Component;
