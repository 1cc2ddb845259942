// Every project compiles this file (see Directory.Build.props), so the engine needs no usings anywhere.
global using Tromboll.Engine;
global using Tromboll.Engine.Assets;
global using Tromboll.Engine.Audio;
global using Tromboll.Engine.Diagnostics;
global using Tromboll.Engine.Events;
global using Tromboll.Engine.Hosting;
global using Tromboll.Engine.Input;
global using Tromboll.Engine.Input.Actions;
global using Tromboll.Engine.Maths;
global using Tromboll.Engine.Rendering;
global using Tromboll.Engine.Routines;
global using Tromboll.Engine.Scenes;
global using Tromboll.Engine.Storage;
global using Tromboll.Engine.Timing;
global using Tromboll.Engine.Triggers;
global using Tromboll.Engine.Tweens;
