global using Plinkora.Desktop.Launching;
global using Plinkora.Desktop.Windowing;
global using Plinkora.Engine;
global using SDL;
global using static SDL.SDL3;
