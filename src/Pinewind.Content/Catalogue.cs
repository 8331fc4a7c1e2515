namespace Pinewind.Content;

public static class Catalogue;
