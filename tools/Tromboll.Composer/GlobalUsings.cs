global using Tromboll.Composer.Instruments;
global using Tromboll.Composer.Notation;
global using Tromboll.Composer.Scores;
global using Tromboll.Composer.Studio;
global using SoundFont = MeltySynth.SoundFont;
