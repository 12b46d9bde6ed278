using Varnok.IconFile;

// Writes the game's icon as a Windows icon file, which the build puts into the Windows executable.
if (args is not [var path])
{
    Console.Error.WriteLine("usage: IconFile OUTPUT.ico");
    return 2;
}

var temporary = path + ".new";
using (var file = File.Create(temporary))
    WindowsIcon.Write(file);
File.Move(temporary, path, overwrite: true);
return 0;
