using Game.Desktop;

// The console's writers are opened when first written to: opening them costs the start-up's thread milliseconds.
return new Launcher(static () => Console.Out, static () => Console.Error).Run(args);
