/*
 * Runs the launcher with the game's catalogue and user data; its result becomes the exit code.
 */
using Pinewind.Content;
using Pinewind.Desktop;
using Pinewind.Game;

return Launcher.Run(
    game => Catalogue.Open(game),
    Catalogue.Register,
    UserData.Typed,
    UserData.Progress,
    UserData.Shapes
);
