global using System.Numerics;
global using Plinkora.Game.Board.Numbers;
