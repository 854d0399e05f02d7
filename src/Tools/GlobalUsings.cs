global using Quillon.Framework.Actions;
global using Quillon.Framework.Architecture;
global using Quillon.Framework.Modules;
global using Quillon.Framework.Util;
global using Quillon.Game.Ui;
global using static Quillon.Game.Ui.Kit;
global using static Quillon.Tools.Ui.ToolKit;
