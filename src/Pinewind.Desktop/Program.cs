using Pinewind.Content;
using Pinewind.Desktop;

return Launcher.Run(game => Catalogue.Open(game), Catalogue.Register);
