global using System.Numerics;
global using Plinkora.Engine.Drawing;
global using Plinkora.Engine.Hosting;
global using Plinkora.Engine.Input;
global using Plinkora.Engine.Nodes;
global using Plinkora.Engine.Scenes;
global using Plinkora.Engine.Tweens;
