using Tidecall.Dev;

if (args is [SaveStress.CommandName, var dataFolder])
{
    SaveStress.Run(dataFolder);
}

return 0;
