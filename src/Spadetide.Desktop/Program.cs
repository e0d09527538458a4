// Run's result becomes the process's exit code: 0 after a normal quit.
return Spadetide.Desktop.DesktopGame.Run();
