global using Tromboll.Engine.Audio;
global using Tromboll.Engine.Hosting;
global using Tromboll.Engine.Input;
