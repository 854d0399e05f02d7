namespace Quillon.Framework.Modules;

/// <summary>A record without members. The files of <see cref="StorageModule"/> need no base class.</summary>
public class StorageData;
