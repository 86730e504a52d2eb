global using Core.NetWork;
global using Core;
global using Economy;
global using Engine;
global using Launcher;
global using pelliwinsdk;
global using Platform;
global using Presentation;
global using Timer = Core.Timer;
