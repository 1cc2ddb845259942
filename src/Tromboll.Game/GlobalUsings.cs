global using Tromboll.Game.Data.Analytics;
global using Tromboll.Game.Data.Challenges;
global using Tromboll.Game.Data.Models;
global using Tromboll.Game.Data.Player;
global using Tromboll.Game.Data.Session;
global using Tromboll.Game.Services.Localization;
