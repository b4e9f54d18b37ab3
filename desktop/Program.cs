/*
 * Starts the game, defining it only once the command line is accepted.
 */
using Desktop;
using Vantor.Larkspur.Authoring;

return Launcher.Run(args, () => LarkspurApp.Define(new(GameContent.Shipped)));
