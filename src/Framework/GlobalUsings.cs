global using Quillon.Framework.Actions;
global using Quillon.Framework.Architecture;
global using Quillon.Framework.Util;
