using Tromboll.Composer.Effects;
var font = new SoundFont("/usr/share/sounds/sf2/FluidR3_GM.sf2");
Directory.CreateDirectory("resources/Sounds");
foreach (var e in SoundEffects.All) OggFile.Write($"resources/Sounds/{e.Name}.ogg", e.Render(font), 5);
