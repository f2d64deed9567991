/*
 * Hands the arguments to Launcher.run, whose result becomes the exit code.
 */
using Grubkin.Desktop;
using Grubkin.Game;

return Launcher.run(args, Boot.start);
