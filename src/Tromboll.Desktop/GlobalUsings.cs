global using Tromboll.Engine.Hosting;
