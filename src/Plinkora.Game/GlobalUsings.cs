global using System.Numerics;
global using Plinkora.Game.App.Records;
global using Plinkora.Game.App.State;
global using Plinkora.Game.App.Utilities;
global using Plinkora.Game.App.Vocabulary;
global using Plinkora.Game.Board.Numbers;
global using Plinkora.Game.Board.Rules;
