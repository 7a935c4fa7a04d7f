// The game's areas call each other freely, so every area is in scope everywhere.
global using ExcelReadCode;
global using Pellora.Game;
global using Pellora.Game.Bingo.Engine;
global using Pellora.Game.Bingo.Themes;
global using Pellora.Game.Bingo.Views;
global using Pellora.Game.Core.Framework;
global using Pellora.Game.Core.Lib;
global using Pellora.Game.Screens;
global using Pellora.Game.Services.Ads;
global using Pellora.Game.Services.Analytics;
global using Pellora.Game.Services.Net;
global using Pellora.Game.Services.Platform;
global using Pellora.Game.Services.Store;
global using Pellora.Game.Shell;
global using Pellora.Game.SlotsPoker;
global using Pellora.Game.UI;
