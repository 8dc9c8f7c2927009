using Game.Desktop;

return new Launcher(Console.Out, Console.Error).Run(args);
