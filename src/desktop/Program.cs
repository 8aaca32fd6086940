// Runs PemkoGame through Launcher, whose result becomes the process's exit code.
return Desktop.Launcher.Run(args, scene => new PemkoGame(scene));
