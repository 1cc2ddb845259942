global using Tromboll.Composer.Arranging;
global using Tromboll.Composer.Notation;
global using Tromboll.Composer.Scores;
global using Tromboll.Composer.Songs;
