Pilko.Game.PilkoGame.Boot();
