using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("DressDuel.Art.Tests")]
