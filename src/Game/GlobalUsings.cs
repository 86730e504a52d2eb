global using Economy;
global using Core.NetWork;
global using Engine;
global using pelliwinsdk;
global using Platform;
global using Launcher;
